namespace Vornal.PB.Table;

/// <summary>A figure's clip by group, state and direction.</summary>
public sealed class AnimationTypeTable : TableBase<AnimationTypePB, AnimationTypeData>
{
    public override void LoadTable(AnimationTypeData data) => Init(data.animationTypePB);
}
