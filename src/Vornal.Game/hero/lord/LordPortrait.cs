using Vornal.PB.Table;

/// <summary>The pictures of the portraits that a lord may wear.</summary>
public static class LordPortrait
{
    public const string Folder = "Textures/PlayerAllImage/";

    /// <summary>The picture of a portrait's row; none, and a report, where the row or its picture is missing.</summary>
    public static Sprite? Of(int iconID)
    {
        if (TableDataMgr.GetTable<PlayerImageTable>().GetData(iconID) is not { } portrait)
            return null;
        var path = Folder + portrait.Resouce;
        if (ResourceMgr.Instance.Load<Sprite>(path) is { } picture)
            return picture;
        Debuger.LogError("LordPortrait: no picture at " + path);
        return null;
    }
}
