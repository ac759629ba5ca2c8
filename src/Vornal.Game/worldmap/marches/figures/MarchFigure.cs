using System.Globalization;
using Vornal.Entity;

namespace Vornal.Map;

/// <summary>A pooled figure that hangs under a march's head. It is named after the line, which is how a tap finds it.</summary>
/// <param name="hostileTemplatePath">The template for a hostile lord's march, if the figure has one of its own.</param>
public abstract class MarchFigure(
    MarchRootEntity head,
    string templatePath,
    float scale,
    string? hostileTemplatePath = null
) : NpcEntity<MarchRootVO>
{
    /// <summary>Of two figures, the one lower on the screen is drawn in front.</summary>
    const float DepthPerUnitOfHeight = 0.01f;

    public MarchRootEntity rootEntity { get; set; } = head;

    public override void Create(MarchRootVO vo, Callback<bool>? loadComplete) =>
        Create(vo, isUsePool: true, loadComplete);

    public override void UpdateEntity(MarchRootVO vo)
    {
        base.UpdateEntity(vo);
        InitAnimator();
    }

    /// <param name="pos">From the head.</param>
    public void SetPosition(Vector2 pos) => EntityObj?.Transform.LocalPosition = Standing(pos);

    /// <summary>Turns the figure the way of the march, and lets it walk.</summary>
    public abstract void InitAnimator();

    protected static Vector3 Standing(Vector2 place) => place.WithZ(place.Y * DepthPerUnitOfHeight);

    protected override string GetResPath() =>
        hostileTemplatePath != null && MapDataUtil.IsHostile(EntityVO.PlayerInfo) ? hostileTemplatePath : templatePath;

    protected override void InitEntity()
    {
        if (EntityObj is not { } figure)
            return;
        figure.SetParent(rootEntity.Anchor);
        figure.Transform.Reset();
        figure.Transform.LocalScale = new Vector2(scale);
        figure.Name = EntityVO.ServerID.ToString(CultureInfo.InvariantCulture);
    }

    protected override void StartEntity() => InitAnimator();
}
