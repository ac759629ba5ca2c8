namespace Vornal.Entity;

/// <summary>One concern of an entity: its logic, its look, an overlay or its state machine.</summary>
public interface IEntityComponent
{
    /// <summary>The entity's scene object is ready.</summary>
    void Init();

    /// <summary>The entity has new data.</summary>
    void Refresh();

    /// <summary>The entity never calls this: a component that needs it subscribes it to the clock's update event.</summary>
    void Update();

    /// <param name="isDestroyData">False when the entity only gives back its scene object and may be set up again.</param>
    void Destroy(bool isDestroyData);
}
