namespace Vornal.Map;

/// <summary>The carter of a march that gathers, trades or stores.</summary>
public class GatherEntity(MarchRootEntity head)
    : LoneFigure(head, MapEntityPath.GatherPath, 0.5f, MapEntityPath.GatherHostile)
{
    protected override Vector2 Facing => EntityVO.WorldDir;
}
