namespace Vornal.Map;

/// <summary>The carter of a march that gathers, trades or stores.</summary>
public class GatherEntity(MarchRootEntity head) : LoneFigure(head, "Prefabs/Scene/Map/GatherArmy", 0.5f)
{
    protected override Vector2 Facing => EntityVO.WorldDir;
}
