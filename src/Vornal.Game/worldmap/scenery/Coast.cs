using System.Globalization;

namespace Vornal.Map;

/// <summary>
/// Lays the sea round the kingdom: along each side of the map a shore that runs from the land out to sea, and beyond
/// it open water that reaches past the corners of the ground; round each corner the shore turns in a fan. The views
/// are its children, named by the side and by the corner at its start.
/// </summary>
public class Coast : Component
{
    public const string Shore = "Shore";
    public const string OpenSea = "OpenSea";
    public const string Cape = "Cape";

    /// <summary>How far the open water reaches out, in world units: past the corners of the ground beneath.</summary>
    const float OpenSeaDepth = 500;

    const int CapeSteps = 12;

    protected override void OnCreated()
    {
        var corners = KingdomBorder.WorldCorners();
        var inland = corners.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / corners.Length;
        for (var side = 0; side < corners.Length; side++)
        {
            var (before, from, to) = (
                corners[(side + corners.Length - 1) % corners.Length],
                corners[side],
                corners[(side + 1) % corners.Length]
            );
            var (outward, shore) = (
                Outward(from, to, inland),
                Node.Require(string.Create(CultureInfo.InvariantCulture, $"{Shore}{side}")).Require<SpriteView>()
            );
            var depth = shore.Sprite!.Size.Y / Sprite.PixelsPerUnit;
            Lay(shore, from, to, outward, start: 0, depth, overhang: 0);
            // The open water begins under the shore, so that no gap opens between it and a cape.
            var open = Node.Require(string.Create(CultureInfo.InvariantCulture, $"{OpenSea}{side}"))
                .Require<SpriteView>();
            Lay(open, from, to, outward, depth * 0.8f, OpenSeaDepth, OpenSeaDepth);
            Fan(
                Node.Require(string.Create(CultureInfo.InvariantCulture, $"{Cape}{side}")).Require<MeshView>(),
                from,
                Outward(before, from, inland),
                outward,
                depth
            );
        }
    }

    static Vector2 Outward(Vector2 from, Vector2 to, Vector2 inland)
    {
        var along = Vector2.Normalize(to - from);
        var outward = new Vector2(along.Y, -along.X);
        return Vector2.Dot(outward, (from + to) / 2 - inland) < 0 ? -outward : outward;
    }

    /// <summary>Lays a view along a side, from a distance off the land outwards, its bottom towards the land.</summary>
    static void Lay(
        SpriteView view,
        Vector2 from,
        Vector2 to,
        Vector2 outward,
        float start,
        float depth,
        float overhang
    )
    {
        view.Size = new Vector2(Vector2.Distance(from, to) + 2 * overhang, depth);
        view.Transform.LocalXY = (from + to) / 2 + outward * (start + depth / 2);
        view.Transform.LocalAngle = float.RadiansToDegrees(MathF.Atan2(-outward.X, outward.Y));
    }

    /// <summary>
    /// The shore round a corner, between the ends of the two sides' strips: the land's edge of the picture at the
    /// corner itself and its seaward edge on the rim, so that the beach and the surf turn in rings.
    /// </summary>
    static void Fan(MeshView cape, Vector2 corner, Vector2 first, Vector2 last, float depth)
    {
        var start = MathF.Atan2(first.Y, first.X);
        var sweep = MathF.IEEERemainder(MathF.Atan2(last.Y, last.X) - start, MathF.Tau);
        var reach = depth / MathF.Cos(sweep / CapeSteps / 2);
        cape.Points =
        [
            corner,
            .. Enumerable
                .Range(0, CapeSteps + 1)
                .Select(step => start + sweep * step / CapeSteps)
                .Select(angle => corner + reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
        ];
        cape.Uvs = [new Vector2(0.5f, 0), .. Enumerable.Repeat(new Vector2(0.5f, 1), CapeSteps + 1)];
        cape.Triangles = [.. Enumerable.Range(1, CapeSteps).SelectMany(i => new[] { 0, i, i + 1 })];
    }
}
