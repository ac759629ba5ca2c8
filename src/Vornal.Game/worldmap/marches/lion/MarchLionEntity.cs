/*
 * Builds the lion's figure from the army data's prefab and scale, and has InitEntity put the
 * character's coat on it.
 */
namespace Vornal.Map;

/// <summary>The figure of a marching lion, in the coat of its character.</summary>
public class MarchLionEntity(MarchRootEntity head, ArmyData data)
    : MarchFigure(head, data.PrefabPath, data.UnitLocalScale)
{
    /// <summary>
    /// Looked up at each use; null while there is no live object or it has no child, and callers
    /// then do nothing.
    /// </summary>
    SceneObject? Body => EntityObj.OrNull()?.Children.FirstOrDefault();

    public override void InitAnimator() => MapDataUtil.GetMarchLionRotation(this);

    public void Attack() => Body?.Get<Animator>()?.Play("Attack");

    public void ChangeModelTexture()
    {
        if (MarchLionHUDComponent.CharacterOf(rootEntity.EntityVO) is not { } character)
            return;
        // Without a texture for the character the sprites stay as they are; inactive views are
        // dressed too, so they match once shown.
        if (LionDataCenter.Instance.textureDic.GetValueOrDefault(character.ID) is { } coat)
            Body?.GetAllInTree<SpriteView>(includeInactive: true).ForEach(view => view.Sprite = coat);
    }

    protected override void InitEntity()
    {
        base.InitEntity();
        ChangeModelTexture();
    }
}
