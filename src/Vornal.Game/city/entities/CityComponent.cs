using Vornal.Entity;

/// <summary>The base of a building's components.</summary>
public abstract class CityComponent(CityEntity entity) : IEntityComponent
{
    protected CityEntity Entity => entity;

    /// <summary>The building's latest record.</summary>
    protected CityEntityVO VO => entity.EntityVO;

    public abstract void Init();

    public virtual void Refresh() { }

    public virtual void Update() { }

    public virtual void Destroy(bool isDestroyData) { }

    /// <summary>A child of the building's model, which its template need not have.</summary>
    protected SceneObject? ModelPart(string name) => entity.Model?.Find(name);
}
