namespace Vornal.Map;

/// <summary>The drawing of one march line.</summary>
public class March
{
    public MarchRootEntity? MarchRoot { get; private set; }

    /// <summary>Set from the march's creation on.</summary>
    public MarchRootVO EntityVO { get; set; } = null!;
    public bool IsShow { get; private set; }

    public void CreateMarch(MarchRootVO vo, Callback<bool>? loadComplete)
    {
        EntityVO = vo;
        MarchRoot = new MarchRootEntity();
        MarchRoot.Create(vo, loadComplete);
    }

    public void UpdateMarch(MarchRootVO vo) => MarchRoot?.UpdateEntity(EntityVO = vo);

    public void Show()
    {
        MarchRoot?.Show();
        IsShow = true;
    }

    public void Hide()
    {
        MarchRoot?.Hide();
        IsShow = false;
    }

    /// <summary>The server has ended the line at its target.</summary>
    public void OnAction() => MarchRoot?.OnAction();

    public bool IsAction() => MarchRoot?.IsAction() ?? false;

    /// <param name="isRemove">False only gives back the scene objects.</param>
    public void DestroyMarch(bool isRemove)
    {
        MarchRoot?.Destroy(isRemove);
        if (isRemove)
            MarchRoot = null;
    }
}
