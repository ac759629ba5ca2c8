using System.Diagnostics.CodeAnalysis;
using Vornal.Entity;

namespace Vornal.Map;

/// <summary>The route of a march: a strip of footprints that run towards the target, in the colour of its side.</summary>
public class FootPrintEntity : Entity<MarchRootVO>
{
    const float maxlineSpeed = 3;
    const float lineSpeedRatio = 1.5f;
    const float Width = 0.1f;

    /// <summary>The strip, once it is laid out.</summary>
    public SceneObject? LineObj
    {
        get => field.OrNull();
        private set;
    }

    UVMoveTile? Scroller => LineObj?.Get<UVMoveTile>();

    public static implicit operator bool([NotNullWhen(true)] FootPrintEntity? entity) => entity?.LineObj != null;

    public override void Create(MarchRootVO vo, Callback<bool>? loadComplete) =>
        Create(vo, isUsePool: false, loadComplete);

    public override void UpdateEntity(MarchRootVO vo)
    {
        var (old, wasLaidOut) = (EntityVO, LineObj != null);
        base.UpdateEntity(vo);

        // A strip that was built just now already runs the new way.
        if (vo.Reverses(old) && wasLaidOut)
            ReverseLine();
        if (vo.Reverses(old) || vo.Retraces(old))
            ResetSpeed();
    }

    public void ResetSpeed() => AccelerateLine(Math.Min(lineSpeedRatio * EntityVO.Speed, maxlineSpeed));

    public void ReverseLine() => LineObj?.Transform.LocalAngle += 180;

    /// <summary>Sets how fast the footprints run, in the direction that they have.</summary>
    public void AccelerateLine(float speedupScale)
    {
        if (Scroller is { } scroller)
            scroller.SpeedU = scroller.SpeedU > 0 ? speedupScale : -speedupScale;
    }

    protected override string GetResPath() => "GameMaps/Prefabs/MarchFootPrint";

    protected override void InitEntity()
    {
        // Until it is laid out, the strip would show as a square at the world's origin.
        EntityObj?.Transform.LocalScale = Vector2.Zero;
        if (ColorOf(MapDataUtil.GetFootPrintType(EntityVO)) is not { } color)
            return;
        if (EntityVO.WorldStartPos == EntityVO.WorldTargetPos)
            Debuger.LogError("起点终点坐标相同");
        else if (EntityObj == null)
            Debuger.LogError("行军线创建失败");
        else
            LayOut(EntityObj, EntityVO.WorldStartPos, EntityVO.WorldTargetPos, color);
    }

    /// <summary>The route of a hostile march: the theme's crimson.</summary>
    public static readonly Color Hostile = ColorUtil.HexToColor("#c4283a");

    static Color? ColorOf(FootPrintType type) =>
        type switch
        {
            FootPrintType.Self => ColorUtil.HexToColor("#49cef9"),
            FootPrintType.Alliance => Color.Green,
            FootPrintType.Enemy => Hostile,
            FootPrintType.OtherPlayer => Color.White,
            _ => null,
        };

    void LayOut(SceneObject strip, Vector2 start, Vector2 end, Color color)
    {
        strip.SetParent(MapEntityMgr.Instance.MapMarchRoot);
        strip.Transform.Position = ((start + end) / 2).WithZ(MapLayerDefualt.ArmyLine);
        strip.Transform.Angle = (end - start).Heading();
        strip.Transform.LocalScale = new Vector2(Vector2.Distance(start, end), Width);
        strip.Require<QuadView>().Color = color;
        var scroller = strip.GetOrAdd<UVMoveTile>();
        scroller.SetTiling();
        scroller.SpeedU = -lineSpeedRatio * EntityVO.Speed;
        LineObj = strip;
    }
}
