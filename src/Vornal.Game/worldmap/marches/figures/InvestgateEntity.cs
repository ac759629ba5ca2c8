/*
 * Gives the lone figure its scout templates, and turns it along the whole route.
 */
namespace Vornal.Map;

/// <summary>The rider of a march that scouts.</summary>
public class InvestgateEntity(MarchRootEntity head)
    : LoneFigure(head, MapEntityPath.InvestigatePath, 0.6f, MapEntityPath.InvestigateHostile)
{
    /// <summary>
    /// Target minus start, both as world points.
    /// </summary>
    protected override Vector2 Facing =>
        CoordinateTransformationUtil.TiledCenterPositionToWorldPoint(EntityVO.TargetPos)
        - CoordinateTransformationUtil.TiledCenterPositionToWorldPoint(EntityVO.StartPos);
}
