namespace Vornal.Map;

/// <summary>Shows what a march is: an army, a gatherer or a scout.</summary>
public class MarchExecutor
{
    /// <summary>The figure of an executor that has just one.</summary>
    public SceneObject? ViewObj { get; set; }

    public void Init() => CreateModel();

    public virtual void CreateModel() => CreateModelFromResource();

    public virtual void CreateModelFromResource() { }

    public virtual void Show() { }

    public virtual void Hide() { }

    public virtual void Action() { }

    public virtual void UpdateExecutor(MarchRootVO vo) { }

    public virtual void Destroy() { }
}
