namespace Vornal.Map;

/// <summary>A block of figures that an executor lays out around the head.</summary>
public abstract class MarchFormation(MarchRootEntity head, ArmyFormationData data)
{
    /// <summary>The line as it was when the formation was made.</summary>
    protected readonly MarchRootVO m_rootVo = head.EntityVO;
    protected readonly MarchRootEntity rootEntity = head;

    public ArmyFormationData Data { get; } = data;

    public abstract void Init();

    /// <summary>Lays the figures out again, for a line that was turned back.</summary>
    public abstract void ResetPosition(MarchRootVO vo);

    public abstract void UpdateFormation(MarchRootVO vo);

    public abstract void Hide();

    public abstract void Show();

    public abstract void FadeIn(float dealy);

    public abstract void FadeOut(float dealy);

    public abstract void Action(Vector2 deltaPos, float radius);

    public abstract void Destroy();
}
