/*
 * Makes one lion figure serve as a march formation: Init creates the figure, and the other calls
 * here pass to it or, before Init, do nothing.
 */
namespace Vornal.Map;

/// <summary>The lion itself, walking ahead of the army.</summary>
public class LionFormation(MarchRootEntity head, ArmyFormationData data) : MarchFormation(head, data)
{
    MarchLionEntity? lionEntity;

    public override void Init()
    {
        lionEntity = new MarchLionEntity(rootEntity, Data.ArmyUnitData);
        lionEntity.Create(m_rootVo, _ => ResetPosition(m_rootVo));
    }

    /// <summary>
    /// Only the road's direction counts, not its length: with a WorldDir of (3, 4) and a
    /// DistanceToHead of 2 the lion is put at (-1.2, -1.6).
    /// </summary>
    public override void ResetPosition(MarchRootVO vo) =>
        lionEntity?.SetPosition(-vo.WorldDir.Normalized() * Data.DistanceToHead);

    public override void UpdateFormation(MarchRootVO vo) => lionEntity?.UpdateEntity(vo);

    public override void Hide() => lionEntity?.Hide();

    public override void Show() => lionEntity?.Show();

    public override void FadeIn(float dealy) { }

    public override void FadeOut(float dealy) { }

    public override void Action(Vector2 deltaPos, float radius) => Attack();

    public void Attack() => lionEntity?.Attack();

    public override void Destroy() => lionEntity?.Destroy(true);
}
