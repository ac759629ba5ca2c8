/*
 * Gives each arrow a turn that runs as long as its flight, so that it tips over along the arc.
 */
namespace Vornal.Map;

/// <summary>Arrows, which leave pointing up and land pointing down.</summary>
public class ArrowMissileSystem : MissileSystem
{
    const float Tilt = 20;
    const float FlightSeconds = 0.5f;

    protected override string missilePath => "GameMaps/Prefabs/arrow";

    public override void Shoot(Vector2 startPos, Vector2 endPos)
    {
        if (InitResObj(startPos, scale: 0.6f) is not { } arrow)
            return;
        // To the right, a heading of 0 turns from 20 to -20; to the left, 180 turns from 160 to
        // 200.
        var (heading, tilt) = ((endPos - startPos).Heading(), endPos.X >= startPos.X ? Tilt : -Tilt);
        arrow.Angle = heading + tilt;
        arrow.TurnTo(heading - tilt, FlightSeconds).Eased(Ease.InOutCubic);
        Launch(arrow, endPos, height: 0.5f, FlightSeconds);
    }
}
