namespace Vornal.Entity;

/// <summary>Something that shows a record of the server.</summary>
public interface IEntity<T>
    where T : IEntityVO
{
    T EntityVO { get; set; }
}
