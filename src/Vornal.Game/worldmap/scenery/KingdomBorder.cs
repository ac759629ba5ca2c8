namespace Vornal.Map;

/// <summary>The line around the whole map.</summary>
public class KingdomBorder : UnionManorBase
{
    const int Far = TileDataJson.Size + 1;

    static readonly Vector2[] Corners = [new(0, 0), new(Far, 0), new(Far, Far), new(0, Far)];

    protected override void OnFirstFrame() =>
        SetPolygon(Node.Get<LineView>(), Corners, isUseWorld: false, offset: false);
}
