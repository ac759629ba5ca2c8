namespace Vornal.Entity;

/// <summary>The place for a walker's own behaviour.</summary>
public class NpcAIComponent<T>(NpcEntity<T> entity) : NpcTickingComponent<T>(entity)
    where T : class, IEntityVO;
