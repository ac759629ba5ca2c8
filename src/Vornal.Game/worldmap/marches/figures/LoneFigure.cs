/*
 * Animates a march's single figure: InitEntity attaches the controller, and InitAnimator, which
 * also runs after each data update, turns it to the subclass's Facing.
 */
using Vornal.Entity;

namespace Vornal.Map;

/// <summary>The one figure of a march that does not fight.</summary>
public abstract class LoneFigure(
    MarchRootEntity head,
    string templatePath,
    float scale,
    string? hostileTemplatePath = null
) : MarchFigure(head, templatePath, scale, hostileTemplatePath)
{
    NpcAnimationController<MarchRootVO>? animControl;

    protected abstract Vector2 Facing { get; }

    public override void InitAnimator()
    {
        // Does nothing until InitEntity has attached the controller.
        animControl?.SetDir(Facing);
        animControl?.ChangeAnimState();
    }

    protected override void InitEntity()
    {
        base.InitEntity();
        animControl = AddComponent(new NpcAnimationController<MarchRootVO>(this));
    }
}
