/*
 * Creates the figures of one arm, keeps them in rows and columns, and sends them into the fight.
 * Init starts one load for each place, and a figure joins m_units only when its load has
 * succeeded, so commands reach loaded figures alone. Arms with missiles shoot from their place;
 * for the others CalcFormationAttackPos gives each figure a point on a ring around the target, by
 * its index in m_units.
 */
namespace Vornal.Map;

/// <summary>The ranks of one arm. At the target they close in on a ring, or shoot from where they stand.</summary>
/// <param name="totalSurroundNum">The places among which the ring is divided.</param>
public class ArmyFormation(MarchRootEntity head, ArmyFormationData data, int totalSurroundNum)
    : MarchFormation(head, data)
{
    const float m_AttackRadius = 0.5f;
    const int PlacesOnAHalfCircle = 12;

    readonly List<ArmyEntity> m_units = [];
    bool isDestroyed;

    public IReadOnlyList<ArmyEntity> Units => m_units;

    public override void Init()
    {
        for (var column = 0; column < Data.UnitColumnCount; column++)
        {
            for (var row = 0; row < Data.UnitRowCount; row++)
                Enlist(Data.PlaceOf(column, Data.UnitColumnCount, row, m_rootVo.WorldDir));
        }
    }

    public override void ResetPosition(MarchRootVO vo) => ResetPos(vo);

    public void ResetPos(MarchRootVO vo) => Arrange(Data.UnitColumnCount, vo);

    /// <summary>All in one rank.</summary>
    public void OldResetPos(MarchRootVO vo) => Arrange(Data.UnitTotalCount, vo);

    public override void UpdateFormation(MarchRootVO vo) => m_units.ForEach(unit => unit.UpdateEntity(vo));

    public override void Hide() => m_units.ForEach(unit => unit.Hide());

    public override void Show() => m_units.ForEach(unit => unit.Show());

    public override void FadeIn(float dealy) => m_units.ForEach(unit => unit.FadeIn(dealy));

    public override void FadeOut(float dealy) => m_units.ForEach(unit => unit.FadeOut(dealy));

    public override void Action(Vector2 deltaPos, float radius) => Attack(deltaPos, radius);

    public void Attack(Vector2 deltaPos, float radius)
    {
        if (Data.ArmyUnitData.ArmyMissile != MissileType.None)
        {
            m_units.ForEach(unit => unit.MissileAttack());
            return;
        }
        // The places are made from m_units itself, so both lists have the same length and order.
        foreach (var (unit, place) in m_units.Zip(CalcFormationAttackPos()))
            unit.Attack(place, radius);
    }

    /// <summary>Each unit's place on the ring, from the head: from the march's left, round the side that it comes from.</summary>
    public Vector2[] CalcFormationAttackPos()
    {
        // The angle of the first place, in degrees. A march going straight up starts at 180 and
        // one going straight down at 0, each with a tolerance of 2 degrees; otherwise it is the
        // angle of the perpendicular.
        var first = m_rootVo.WorldDir.AngleFromPositiveXAxis() switch
        {
            >= 88 and <= 92 => 180,
            >= 268 and <= 272 => 0,
            _ => m_rootVo.WorldDir.VerticalNormalize().AngleFromPositiveXAxis(),
        };
        // The last place falls on the end of the arc, hence the minus one: 8 places lie 180 / 7,
        // about 25.7 degrees apart, and 20 places 270 / 19, about 14.2.
        var step = (totalSurroundNum <= PlacesOnAHalfCircle ? 180f : 270f) / (totalSurroundNum - 1);
        return [.. m_units.Select((_, i) => OnRing(first + (i + Data.ArrangeIndex) * step))];
    }

    public override void Destroy()
    {
        // Loads still under way are not in m_units, so this flag tells their callbacks to destroy
        // the figure.
        isDestroyed = true;
        m_units.ForEach(unit => unit.Destroy(true));
        m_units.Clear();
    }

    Vector2 OnRing(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var point = m_rootVo.WorldTargetPos + m_AttackRadius * new Vector2(cos, sin);
        // Figures move in local coordinates, so the world point is converted for the anchor;
        // without one it is used as it is.
        return rootEntity.Anchor?.Transform.PointToLocal(point) ?? point;
    }

    void Arrange(int columns, MarchRootVO vo)
    {
        // Fills row by row: with 4 columns, unit 5 goes to column 1 of row 1. Units are indexed in
        // the order in which they loaded, so one may change its place within the block.
        foreach (var (i, unit) in m_units.Index())
            unit.SetPosition(Data.PlaceOf(i % columns, columns, i / columns, vo.WorldDir));
    }

    void Enlist(Vector2 place)
    {
        var unit = new ArmyEntity(rootEntity, Data.ArmyUnitData);
        unit.Create(
            m_rootVo,
            isLoaded =>
            {
                if (!isLoaded || isDestroyed)
                {
                    unit.Destroy(true);
                    return;
                }
                unit.SetPosition(place);
                m_units.Add(unit);
            }
        );
    }
}
