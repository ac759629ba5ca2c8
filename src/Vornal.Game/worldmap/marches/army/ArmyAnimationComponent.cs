/*
 * Turns a direction and a march state into a clip: they form a key, the animation table is
 * searched for it, and the row found gives the animator its clip and the sprite its mirroring.
 * Init has to run once the figure's node exists, since it looks up both parts there; without them
 * the play methods change nothing.
 */
using Vornal.Entity;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>Plays the clip that the animation table gives a soldier for a direction and a state.</summary>
public class ArmyAnimationComponent(ArmyEntity entity) : IEntityComponent
{
    const int ArmyGroup = 2;

    Animator? m_animator;
    SpriteView? m_sprite;

    public ArmyEntity EntityOwner => entity;

    public void Init()
    {
        m_animator = entity.EntityObj?.GetInTree<Animator>(includeInactive: true);
        m_sprite = entity.EntityObj?.GetInTree<SpriteView>(includeInactive: true);
    }

    public void Refresh() { }

    public void Update() { }

    public void Destroy(bool isDestroyData) { }

    public void Attack() => StartAnimator(MarchState.Action);

    public void StartAnimator(MarchState state) => PlayAnimatorByDir(entity.EntityVO.WorldDir, state);

    public void PlayAnimatorByDir(Vector2 dir, MarchState state)
    {
        var wanted = (ArmyGroup, (int)state, (int)AIUtil.GetDirection(dir.WithZ()));
        // Cleared before the search, so a figure without a matching row keeps its clip but loses
        // the mirroring of its last one.
        m_sprite?.FlipX = m_sprite.FlipY = false;
        var rows = TableDataMgr.GetTable<AnimationTypeTable>().GetAllData();
        if (rows.Find(row => (row.Group, row.State, row.Direction) == wanted) is { } clip)
            PlayAnimator(clip.Animation, clip.FlipX != 0);
        else
            Debuger.Log("动画配置表错误");
    }

    public void PlayAnimator(string animationName, bool isFlipX)
    {
        m_animator?.Play(animationName);
        m_sprite?.FlipX = isFlipX;
    }
}
