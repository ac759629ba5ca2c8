using Vornal.ObjectPool;

/// <summary>The pooled rows of a grid of soldier skills.</summary>
public sealed class SkillRows(UITransform grid, SceneObject template)
{
    readonly List<SceneObject> _skillList = [];

    public void Show<TRow>(List<SoldierSkill> skills, Action<TRow, SoldierSkill> fill)
        where TRow : Component, new()
    {
        Release();
        foreach (var skill in skills)
        {
            var row = PoolMgr.Instance.InitPool(template, PoolType.UI);
            ComUtil.AttachIdentity(grid, row);
            _skillList.Add(row);
            fill(ComUtil.GetSafeComponent<TRow>(row), skill);
        }
        grid.grid.Reposition();
    }

    /// <summary>The template goes with its window, so nobody could take these rows from the pool again.</summary>
    public void Close()
    {
        Release();
        PoolMgr.Instance.DestroyPool(template.Id, PoolType.UI);
    }

    void Release()
    {
        PoolMgr.Instance.ReleasePool(_skillList, PoolType.UI);
        _skillList.Clear();
    }
}
