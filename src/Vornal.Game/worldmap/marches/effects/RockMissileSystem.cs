/*
 * Launches a rock from start to end in a one-second arc, turning it on each update.
 */
namespace Vornal.Map;

/// <summary>Rocks, which tumble in a high arc.</summary>
public class RockMissileSystem : MissileSystem
{
    /// <summary>
    /// Added per update, not per second: 60 updates turn the rock 300 degrees.
    /// </summary>
    const float DegreesAFrame = 5;

    protected override string missilePath => "GameMaps/Prefabs/rock";
    protected override float shootDuration => 1;

    public override void Shoot(Vector2 startPos, Vector2 endPos)
    {
        if (InitResObj(startPos, scale: 0.8f) is { } rock)
            Launch(rock, endPos, height: 1, seconds: 1).OnUpdate(() => rock.LocalAngle += DegreesAFrame);
    }
}
