/*
 * Turns a direction of travel into a row of the animation table and plays that row's clip on the
 * figure's Animator, mirrored if the row says so. Init must run first to fetch the Animator and
 * SpriteView; until then playing does nothing. SetDir only stores the direction, and
 * ChangeAnimState applies it.
 */
using Vornal.PB.Table;

namespace Vornal.Entity;

/// <summary>Plays the walking clip of a sprite figure for the direction in which it travels.</summary>
public class NpcAnimationController<T>(NpcEntity<T> entity) : IEntityComponent
    where T : class, IEntityVO
{
    const int WalkingState = 1;
    const int WalkerGroup = 1;

    Animator? m_animator;
    SpriteView? m_sprite;
    Vector2 m_tileDir;

    public NpcEntity<T> EntityOwner => entity;

    public void Init()
    {
        m_animator = entity.EntityObj?.Get<Animator>();
        m_sprite = entity.EntityObj?.Get<SpriteView>();
    }

    public void Refresh() { }

    public void Update() { }

    public void Destroy(bool isDestroyData) { }

    public Vector2 SetDir(Vector2 dir) => m_tileDir = dir;

    public void ChangeAnimState()
    {
        var direction = (int)AIUtil.GetDirection(m_tileDir.WithZ());
        // Both flips are cleared before the lookup, so a direction without a row keeps its old
        // clip but not its old mirroring.
        m_sprite?.FlipX = m_sprite.FlipY = false;
        var rows = TableDataMgr.GetTable<AnimationTypeTable>().GetAllData();
        if (
            rows.Find(row => row is { State: WalkingState, Group: WalkerGroup } && row.Direction == direction) is
            { } clip
        )
            PlayAnimator(clip.Animation, clip.FlipX != 0);
    }

    public void PlayAnimator(string animationName, bool isFlipX)
    {
        m_animator?.Play(animationName);
        m_sprite?.FlipX = isFlipX;
    }
}
