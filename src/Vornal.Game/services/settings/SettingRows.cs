/// <summary>Makes the rows of the settings' lists.</summary>
public static class SettingRows
{
    /// <summary>Takes a row from the pool and puts it at the end of a list.</summary>
    public static T? Add<T>(UITransform list, string asset)
        where T : Component, new()
    {
        var row = ResourceMgr.Instance.LoadObject(asset);
        ComUtil.AttachIdentity(list, row);
        return row?.GetOrAdd<T>();
    }
}
