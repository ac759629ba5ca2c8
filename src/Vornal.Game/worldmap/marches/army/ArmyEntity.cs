/*
 * Drives a single soldier figure: its clips, its fades and its part in the fight. InitEntity
 * attaches the animation component, so turning and striking have an effect only after loading. A
 * figure whose data names a missile shoots through its own missile system, while the others run up
 * to the target and strike there. Tweens do the moving and fading, and Destroy has to end them
 * together with the volley.
 */
namespace Vornal.Map;

/// <summary>One figure of a march's army.</summary>
public class ArmyEntity(MarchRootEntity head, ArmyData data)
    : MarchFigure(head, data.PrefabPath, data.UnitLocalScale, data.HostilePrefabPath)
{
    const float FadeSeconds = 0.2f;
    const float ChargeSeconds = 0.5f;
    const float ShotInterval = 0.2f;

    readonly MissileSystem? missileSystem = data.ArmyMissile switch
    {
        MissileType.Arrow => new ArrowMissileSystem(),
        MissileType.Rock => new RockMissileSystem(),
        _ => null,
    };

    ArmyAnimationComponent? animControl;
    Tween? faderTweener;

    public ArmyData MarchArmyData { get; } = data;

    SpriteView? Picture => EntityObj.OrNull()?.GetInTree<SpriteView>(includeInactive: true);

    public override void InitAnimator() => animControl?.StartAnimator(MarchState.Move);

    public override void Hide() => Picture?.Alpha = 0;

    public override void Show()
    {
        // A fade that is still running or waiting would overwrite the full alpha set next.
        faderTweener?.Stop();
        Picture?.Alpha = 1;
    }

    public void FadeIn(float delay) => Fade(0, 1, delay);

    public void FadeOut(float delay) => Fade(1, 0, delay);

    public void Rotate(Vector2 dir, MarchState state) => animControl?.PlayAnimatorByDir(dir, state);

    /// <summary>Runs to a place, given from the head, and strikes at the target from there.</summary>
    public void Attack(Vector2 deltaPos, float radius)
    {
        if (EntityObj.OrNull()?.Transform is not { } figure)
            return;
        // Both values are measured from the head, so a figure at (0, -1) sent to (0, 1) faces (0,
        // 2) while it runs.
        Rotate(deltaPos - figure.LocalXY, MarchState.Move);
        // The strike waits for the end of the run and aims in world coordinates, from where the
        // figure then stands.
        figure
            .MoveLocalTo(Standing(deltaPos), ChargeSeconds)
            .OnDone(() => Rotate(EntityVO.WorldTargetPos - figure.XY, MarchState.Action));
    }

    public void MissileAttack()
    {
        animControl?.Attack();
        if (missileSystem == null || !EntityObj.IsAlive())
            return;
        missileSystem.Shoot(EntityObj.Transform.XY, EntityVO.WorldTargetPos, ShotInterval);
        // Ends the volley with the action, including arrows or rocks still in the air.
        TimeDataMgr.Instance.DelayedExecute(MarchConfig.ActionTime, missileSystem.Clear);
    }

    public override void Destroy(bool isDestroyData)
    {
        // Missiles and tweens go before the base call, while EntityObj is still at hand to stop
        // them on.
        missileSystem?.Clear();
        EntityObj?.StopTweens();
        base.Destroy(isDestroyData);
    }

    protected override void InitEntity()
    {
        base.InitEntity();

        // It may have gone to the pool while its march was hidden.
        Show();
        animControl = AddComponent(new ArmyAnimationComponent(this));
    }

    void Fade(float from, float to, float delay)
    {
        if (EntityObj.OrNull()?.Get<SpriteView>() is { } picture)
            faderTweener = Tweens
                .Value(EntityObj, from, to, FadeSeconds, alpha => picture.Alpha = alpha)
                .Delayed(delay);
    }
}
