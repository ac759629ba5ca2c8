namespace Vornal.Entity;

/// <summary>The place for a walker's own movement.</summary>
public class NpcMoveComponent<T>(NpcEntity<T> entity) : NpcTickingComponent<T>(entity)
    where T : class, IEntityVO;
