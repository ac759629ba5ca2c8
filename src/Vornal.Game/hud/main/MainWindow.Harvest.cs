/*
 * Flies a pooled effect from a harvested building to the button of its resource. PlayHarvestEffect
 * finds the row in Resources and loads its template; the callback passes a pooled copy to Launch,
 * which places, turns and starts it, then releases it after HarvestEffectSeconds.
 * SignedAngleBetween takes no part in that path.
 */
using Vornal.ObjectPool;

// The effect that carries a harvest from its building to the resource bar.
public partial class MainWindow
{
    const float HarvestEffectSeconds = 2;

    /// <summary>In degrees, above 0 and at most 360, turning about the y axis.</summary>
    public static float SignedAngleBetween(Vector3 a, Vector3 b)
    {
        var cross = Vector3.Cross(a, b);
        // The arctangent gives 0 to 180, and cross.Y supplies the sign. From (1, 0, 0) to (0, 0,
        // 1) cross.Y is -1, so -90 becomes 270.
        var angle = float.RadiansToDegrees(MathF.Atan2(cross.Length(), Vector3.Dot(a, b))) * (cross.Y < 0 ? -1 : 1);
        return angle > 0 ? angle : angle + 360;
    }

    public void PlayHarvestEffect(Vector3 buildPosition, int buildType)
    {
        if (Array.Find(Resources, each => (int)each.Building == buildType) is not { } resource)
            return;
        var button = Trans[resource.Button].gameObject;
        // The button may be gone by the time the load ends, so the callback checks it before
        // launching.
        ResourceMgr.Instance.LoadAsync<Template>(
            resource.HarvestEffect,
            asset =>
            {
                if (asset.Template is not { } template)
                    Debuger.LogError("Effect ResLoad Error Path=>" + resource.HarvestEffect);
                else if (button.IsAlive())
                    Launch(PoolMgr.Instance.InitPool(template, PoolType.UI), buildPosition, button);
            }
        );
    }

    /// <summary>Puts the effect over the building, with its upward axis towards the button.</summary>
    static void Launch(SceneObject effect, Vector3 buildPosition, SceneObject button)
    {
        // The parent comes first, so that both local positions below are measured in the same
        // space.
        effect.SetParent(button.Parent);
        effect.Transform.Position = GameCameraMgr.Instance.WorldPosToUIPos(buildPosition);
        var way = button.Transform.LocalPosition - effect.Transform.LocalPosition;
        // A way of (100, 100) gives -45, a lean to the right; (0, 100) gives 0.
        effect.Transform.LocalAngle = float.RadiansToDegrees(MathF.Atan2(-way.X, Math.Abs(way.Y)));
        effect.Transform.LocalScale = Vector2.One;
        effect.Active = true;
        effect.Get<HarvestFlight>()?.Fly(new Vector2(way.X, way.Y).Length());
        TimeDataMgr.Instance.DelayedExecute(
            HarvestEffectSeconds,
            () => PoolMgr.Instance.ReleasePool(effect.OrNull(), PoolType.UI)
        );
    }
}
