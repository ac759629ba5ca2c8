namespace Vornal.Entity;

/// <summary>The base of what walks across the map: a march's head, its armies, its lion, gatherers and scouts.</summary>
public abstract class NpcEntity<T> : Entity<T>
    where T : class, IEntityVO;
