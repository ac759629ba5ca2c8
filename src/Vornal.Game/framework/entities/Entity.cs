using System.Diagnostics.CodeAnalysis;
using Vornal.ObjectPool;

namespace Vornal.Entity;

/// <summary>Joins a record of the server, a scene object made from a template, and the components that run it.</summary>
public abstract class Entity<T> : IEntity<T>
    where T : class, IEntityVO
{
    protected readonly OrderedDictionary<Type, IEntityComponent> components = [];
    Template? template;
    Callback<bool>? loadComplete;
    bool isLoading;

    /// <summary>None until the template has arrived, and again once released.</summary>
    public SceneObject? EntityObj { get; set; }

    /// <summary>Set from creation until the entity is destroyed with its data; null outside that span.</summary>
    public virtual T EntityVO { get; set; } = null!;

    /// <summary>The template's id, under which the scene object goes back to its pool.</summary>
    public int InstanceID { get; set; }
    public bool IsUsePool { get; set; }

    public static implicit operator bool([NotNullWhen(true)] Entity<T>? entity) => entity != null;

    public abstract void Create(T vo, Callback<bool>? loadComplete);

    /// <summary>Takes new data. An entity that was released gets a scene object again, once it is in sight.</summary>
    public virtual void UpdateEntity(T vo)
    {
        EntityVO = vo;
        if (template == null)
            Load();
        else if (EntityObj.IsAlive())
            RefreshComponent();
        else if (IsInSight)
            Initialize(template);
    }

    public U? GetComponent<U>()
        where U : class, IEntityComponent => components.GetValueOrDefault(typeof(U)) as U;

    public void RemoveComponent<U>()
        where U : class, IEntityComponent
    {
        GetComponent<U>()?.Destroy(true);
        components.Remove(typeof(U));
    }

    public virtual void RefreshComponent()
    {
        foreach (var (_, component) in components)
            component.Refresh();
    }

    public virtual void Hide() => EntityObj.OrNull()?.Active = false;

    public virtual void Show() => EntityObj.OrNull()?.Active = true;

    /// <param name="isDestroyData">False keeps the record, so that the next update sets the entity up again.</param>
    public virtual void Destroy(bool isDestroyData)
    {
        DestroyAllComponent(isDestroyData);
        if (IsUsePool)
            PoolMgr.Instance.ReleasePool(InstanceID, EntityObj.OrNull(), PoolType.Entity);
        else
            EntityObj?.Destroy();
        EntityObj = null;
        if (!isDestroyData)
            return;
        template = null;
        loadComplete = null;
        EntityVO = null!;
    }

    protected void Create(T vo, bool isUsePool, Callback<bool>? loadComplete)
    {
        EntityVO = vo;
        IsUsePool = isUsePool;
        this.loadComplete = loadComplete;
        Load();
    }

    /// <summary>Whether a released entity that is given new data should be shown again.</summary>
    protected virtual bool IsInSight => true;

    protected abstract string GetResPath();

    /// <summary>Places the new scene object and adds the components.</summary>
    protected abstract void InitEntity();

    /// <summary>Runs after every component's <see cref="IEntityComponent.Init"/>.</summary>
    protected virtual void StartEntity() { }

    /// <summary>Stores the component under <typeparamref name="U"/>, in the place of any that is there.</summary>
    protected U AddComponent<U>(U component)
        where U : class, IEntityComponent
    {
        components[typeof(U)] = component;
        return component;
    }

    protected void InitComponent()
    {
        foreach (var (_, component) in components)
            component.Init();
    }

    protected virtual void DestroyAllComponent(bool isDestroyData)
    {
        foreach (var component in components.Values.ToArray())
            component.Destroy(isDestroyData);
        components.Clear();
    }

    void Load()
    {
        if (isLoading || GetResPath() is not { Length: > 0 } path)
            return;
        isLoading = true;
        ResourceMgr.Instance.LoadAsync<Template>(path, LoadResComplete);
    }

    void LoadResComplete(AssetResource asset)
    {
        isLoading = false;
        if (EntityVO == null)
            return;

        // Set-up may destroy the entity, and its creator must still hear of it.
        var report = loadComplete;
        template = asset.Template;
        if (template == null)
            Debuger.LogError("Entity ResLoad Error Path=>" + asset.path);
        else
            Initialize(template);
        report?.Invoke(asset.Template != null);
    }

    void Initialize(Template source)
    {
        InitResObj(source);
        InitEntity();
        InitComponent();
        StartEntity();
    }

    void InitResObj(Template source)
    {
        EntityObj = IsUsePool ? PoolMgr.Instance.InitPool(source, PoolType.Entity) : source.Root.Clone();
        EntityObj.Transform.Reset();
        InstanceID = source.Id;
    }
}
