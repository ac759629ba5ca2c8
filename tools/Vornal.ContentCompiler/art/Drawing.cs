/*
 * Renders an SVG drawing and cuts it into pictures with a size and a pivot. The constructor fixes
 * one bitmap size for the whole viewBox, and the whole and each limb are rendered at that size
 * from altered copies of the tree, so their coordinates agree. Cut then turns a region of texels
 * back into viewBox units. Pictures is lazy, so a fault in a limb throws only while the result is
 * enumerated; bad attributes surface as FormatException, which ArtStep reports as a content error.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vornal.ContentCompiler;

/// <summary>An SVG file, and the pictures that it gives: the whole, and each limb apart.</summary>
sealed class Drawing
{
    const float StandardScale = PageLayout.StandardTexels;
    const int LargestTexture = 4096;

    readonly XElement svg;
    readonly SKRect view;
    readonly float pixelsPerUnit;
    readonly SKSizeI texels;

    public Drawing(byte[] file)
    {
        svg = XElement.Load(new MemoryStream(file));
        var box = Numbers(svg, "viewBox", 4) ?? throw new FormatException("The drawing has no viewBox.");
        view = SKRect.Create(box[0], box[1], box[2], box[3]);
        if (view.Width <= 0 || view.Height <= 0)
            throw new FormatException("The viewBox is empty.");

        // A width of 200 over a viewBox 100 wide gives 2; without a width, one unit is one pixel.
        pixelsPerUnit = (Numbers(svg, "width", 1)?[0] ?? view.Width) / view.Width;
        var wanted = (Numbers(svg, "data-scale", 1)?[0] ?? StandardScale) * pixelsPerUnit;
        // The longer side is held to LargestTexture. A viewBox of 1000 by 500 with no width and a
        // data-scale of 8 would need 8000 texels, so the scale drops to 4.096 and the bitmap is
        // 4096 by 2048.
        var scale = Math.Min(wanted, LargestTexture / Math.Max(view.Width, view.Height));
        texels = new SKSizeI((int)MathF.Round(view.Width * scale), (int)MathF.Round(view.Height * scale));
    }

    /// <summary>A viewBox that starts at 0 0 says nothing about an anchor: such a drawing hangs by its centre.</summary>
    SKPoint Anchor =>
        Numbers(svg, "data-anchor", 2) is [var x, var y] ? new SKPoint(x, y)
        : view.Location.IsEmpty ? new SKPoint(view.MidX, view.MidY)
        : SKPoint.Empty;

    /// <summary>
    /// The whole and each limb apart; a drawing marked data-whole="false" gives only its limbs, as one whose limbs are
    /// shown in more detail than its whole needs.
    /// </summary>
    public IEnumerable<Picture> Pictures(string name)
    {
        if (svg.Attribute("data-whole")?.Value != "false")
        {
            // Rasterise sets attributes on the element that it is given, so it gets a copy and svg
            // stays as it was read.
            using var whole = Rasterise(new XElement(svg));
            yield return Cut(name, whole, SKRectI.Create(texels), Anchor) with
            {
                Border = Numbers(svg, "data-slice", 4) ?? [0, 0, 0, 0],
                Tiled = svg.Attribute("data-tile")?.Value == "true",
            };
        }

        foreach (var limb in Limbs(svg))
        {
            // The limb's id alone becomes its sprite name, without the drawing's name, so it must
            // be unique across all the art.
            var id = limb.Attribute("id")?.Value ?? throw new FormatException("A group with data-pivot needs an id.");
            var pivot = Numbers(limb, "data-pivot", 2) ?? [0, 0];
            using var alone = Rasterise(Isolate(id));
            yield return Cut(id, alone, InkBounds(alone), new SKPoint(pivot[0], pivot[1]));
        }
    }

    static IEnumerable<XElement> Limbs(XElement parent) =>
        parent.Descendants().Where(element => element.Attribute("data-pivot") != null);

    XElement Isolate(string id)
    {
        var copy = new XElement(svg);
        var limb = Limbs(copy).First(each => each.Attribute("id")?.Value == id);
        // Limbs nested in this one are pictures of their own. The climb to the root then removes
        // the siblings at each level, but keeps the ancestors, whose transforms still apply, and
        // defs, which may hold gradients or clips that the limb refers to. With a hand inside an
        // arm inside a body, the arm comes out without hand or body.
        Limbs(limb).Remove();
        for (var kept = limb; kept.Parent is { } parent; kept = parent)
            parent.Elements().Where(other => other != kept && other.Name.LocalName != "defs").Remove();
        return copy;
    }

    SKBitmap Rasterise(XElement copy)
    {
        // The drawing is stretched to fill the bitmap exactly, because rounding the two sides may
        // have changed their ratio slightly.
        copy.SetAttributeValue("width", texels.Width);
        copy.SetAttributeValue("height", texels.Height);
        copy.SetAttributeValue("preserveAspectRatio", "none");
        using var renderer = new SKSvg();
        var picture = renderer.FromSvg(copy.ToString()) ?? throw new FormatException("The drawing cannot be rendered.");

        // The caller owns the bitmap and has to dispose of it.
        var bitmap = new SKBitmap(texels.Width, texels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// The pivot is a fraction of the region, counted from its left and bottom edges, whereas y in
    /// an SVG runs downwards. For a region from 20 to 60 across and 10 to 30 down, the anchor (10,
    /// 25) gives (10 - 20) / 40 = -0.25 and (30 - 25) / 20 = 0.25; a pivot may thus lie outside its
    /// picture.
    /// </summary>
    Picture Cut(string name, SKBitmap bitmap, SKRectI region, SKPoint anchor)
    {
        var unitsPerTexel = new SKSize(view.Width / texels.Width, view.Height / texels.Height);
        var left = view.Left + region.Left * unitsPerTexel.Width;
        var bottom = view.Top + region.Bottom * unitsPerTexel.Height;
        var (width, height) = (region.Width * unitsPerTexel.Width, region.Height * unitsPerTexel.Height);

        using var part = new SKBitmap();
        // The subset shares the pixels of the bitmap, so it must be encoded before the caller
        // disposes of that.
        bitmap.ExtractSubset(part, region);
        return new Picture(name, region.Width, region.Height, Png.Encode(part))
        {
            Size = [width * pixelsPerUnit, height * pixelsPerUnit],
            Pivot = [(anchor.X - left) / width, (bottom - anchor.Y) / height],
        };
    }

    /// <summary>The box around all that is not transparent, with a clear texel on each side where there is room.</summary>
    static SKRectI InkBounds(SKBitmap bitmap)
    {
        // Colours are premultiplied, so a clear texel is four zero bytes and any other byte marks
        // ink. If a row's first such byte is 13 and its last 22, the ink spans texels 3 to 5, and
        // right becomes 6, as right and bottom are exclusive.
        var pixels = bitmap.GetPixelSpan();
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, bitmap.Width * 4);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first / 4), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / 4 + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        // With no ink at all, right is still 0; a single texel is returned then, so that Cut does
        // not divide by zero.
        return right == 0
            ? SKRectI.Create(1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), bitmap.Info.Rect);
    }

    /// <summary>
    /// A missing attribute gives null, so callers can choose a default, but a wrong count or a word
    /// that is no number throws. "200px" reads as 200, and commas and spaces both separate.
    /// </summary>
    static float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value is not { } text)
            return null;
        var words = text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Length == count
            ? [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))]
            : throw new FormatException(
                string.Create(CultureInfo.InvariantCulture, $"'{attribute}' takes {count} number(s).")
            );
    }
}
