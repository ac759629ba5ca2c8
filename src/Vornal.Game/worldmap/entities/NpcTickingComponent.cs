namespace Vornal.Entity;

/// <summary>A component of a walker whose <see cref="Update"/> runs on every tick of the clock.</summary>
public abstract class NpcTickingComponent<T>(NpcEntity<T> entity) : IEntityComponent
    where T : class, IEntityVO
{
    public NpcEntity<T>? EntityOwner { get; private set; } = entity;

    public void Init() => TimeDataMgr.Instance.OnUpdateEvent += Update;

    public virtual void Refresh() { }

    public virtual void Update() { }

    public void Destroy(bool isDestroyData)
    {
        TimeDataMgr.Instance.OnUpdateEvent -= Update;
        if (isDestroyData)
            EntityOwner = null;
    }
}
