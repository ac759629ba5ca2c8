/// <summary>A pooled row that holds pooled children of its own.</summary>
public interface IPoolRelease
{
    void ReleaseToPool();
}
