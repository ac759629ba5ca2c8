/*
 * Lends out copies of one terrain template and takes them back for reuse. The constructor stacks
 * inactive spares under a shared holder; Allocate puts a copy in the active set and under the map
 * root, and Release turns it off and stacks it again. A copy has to go back to the pool that gave
 * it.
 */
using Vornal.Map;
using Vornal.ObjectPool;

/// <summary>The copies of one terrain template: those on the map, and a stack of spare ones.</summary>
public class TerrianPool
{
    readonly SceneObject m_Prototype;
    readonly Stack<SceneObject> m_InActivePool = [];
    readonly HashSet<SceneObject> m_ActivePool = [];
    readonly int m_limitmax;

    /// <param name="max">How many spare copies there are at first and after a trim.</param>
    public TerrianPool(SceneObject template, int max, int id)
    {
        (m_limitmax, terrianId) = (max, id);
        m_Prototype = template.CloneDormant();
        m_Prototype.Active = false;
        m_Prototype.SetParent(Holder);
        for (var i = 0; i < max; i++)
            m_InActivePool.Push(m_Prototype.Clone(Holder));
    }

    public int terrianId { get; }

    static SceneObject Holder => PoolMgr.Instance.MapTerrainPoolInActiveRoot;

    public SceneObject? Allocate()
    {
        if ((m_InActivePool.Count > 1 ? m_InActivePool.Pop() : m_Prototype.OrNull()?.Clone(Holder)) is not { } copy)
            return null;
        m_ActivePool.Add(copy);
        if (MapEntityMgr.Instance.MapTerrianRoot is { } root)
            copy.SetParent(root, keepWorldPlace: true);
        copy.Active = true;
        return copy;
    }

    public void Release(SceneObject? go)
    {
        // Remove fails for a second release or a foreign object, so no copy gets on the stack
        // twice. A destroyed copy leaves the active set but is not kept.
        if (go == null || !m_ActivePool.Remove(go) || go.IsDestroyed)
            return;
        go.Active = false;
        go.SetParent(Holder);
        m_InActivePool.Push(go);
    }

    /// <summary>
    /// Works on a snapshot, because Release takes copies out of the set during the loop.
    /// </summary>
    public void ReleaseAll() => m_ActivePool.ToList().ForEach(Release);

    public void ClearInActiveLimit() => TrimTo(m_limitmax);

    /// <summary>Destroys every spare copy.</summary>
    public void Clear() => TrimTo(0);

    public SceneObject? AddChild(SceneObject? parent)
    {
        var copy = Allocate();
        if (copy == null || parent == null)
            return copy;
        copy.SetParent(parent);
        copy.Transform.Reset();
        copy.Layer = parent.Layer;
        return copy;
    }

    /// <summary>
    /// With 8 spares and a count of 5, three are destroyed; copies on the map stay.
    /// </summary>
    void TrimTo(int count)
    {
        while (m_InActivePool.Count > count)
            m_InActivePool.Pop().Destroy();
    }
}
