using System.Globalization;
using SkiaSharp;

namespace Vornal.ContentCompiler;

/// <summary>Pictures set in shelves on one texture.</summary>
sealed class PageLayout
{
    const int PageSize = 2048;

    /// <summary>The texels to a design pixel of art drawn at the standard scale.</summary>
    public const float StandardTexels = 2;

    /// <summary>Each picture's edge is repeated this far out, so that filtering never reaches a neighbour.</summary>
    const int Bleed = 4;

    readonly List<(Picture Picture, int Left, int Top)> placed = [];
    int shelfTop;
    int shelfEnd;

    public int Width { get; private set; }
    public int Height { get; private set; }

    public IEnumerable<AtlasSprite> Sprites => placed.Select(each => each.Picture.At(each.Left, each.Top));

    /// <summary>All that decides the page's pixels.</summary>
    public IEnumerable<string> Identity =>
        placed.Select(each =>
            string.Create(
                CultureInfo.InvariantCulture,
                $"{Digest.Of(each.Picture.Png)} {each.Left} {each.Top} {each.Picture.Tiled}"
            )
        );

    /// <summary>
    /// Packs a group's pictures, those drawn in less detail than the standard apart from the rest. A page is held in one
    /// level of detail, the finest that any of its pictures is shown in, and a coarse picture, such as a soft glow or a
    /// scene's far ground, is shown from a finer level than the standard art beside it at the same size: sharing a page,
    /// one glow over the screen held a whole page of buttons at four times the memory.
    /// </summary>
    public static List<PageLayout> Pack(IEnumerable<Picture> pictures) =>
        [.. pictures.GroupBy(IsCoarse).OrderBy(set => set.Key).SelectMany(PackTogether)];

    /// <summary>In fewer texels to a design pixel than the standard, as a drawing with a smaller data-scale is.</summary>
    static bool IsCoarse(Picture picture) =>
        picture.Size is [var width, _] && picture.Width < width * StandardTexels - 0.5f;

    static List<PageLayout> PackTogether(IEnumerable<Picture> pictures)
    {
        var (shared, single) = (new List<PageLayout>(), new List<PageLayout>());
        foreach (var picture in pictures.OrderByDescending(each => each.Height))
        {
            if (NeedsOwnPage(picture))
                single.Add(Holding(picture));
            else if (!shared.Any(page => page.TryAdd(picture)))
            {
                shared.Add(new PageLayout());
                shared[^1].TryAdd(picture);
            }
        }
        return [.. shared, .. single];
    }

    public byte[] Render()
    {
        if (placed is [(var only, 0, 0)])
            return only.Png;

        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (var (picture, left, top) in placed)
        {
            var edges = picture.Tiled ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
            using var image = SKBitmap.Decode(picture.Png);
            using var shader = image.ToShader(edges, edges, SKMatrix.CreateTranslation(left, top));
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(left - Bleed, top - Bleed, picture.Width + 2 * Bleed, picture.Height + 2 * Bleed, paint);
        }
        return Png.Encode(bitmap);
    }

    /// <summary>
    /// Besides what would crowd a page, a picture as wide as the screen, such as a banner, which windows also stretch to
    /// cover larger areas and so show from its finest level: sharing, it held a page of buttons there with it.
    /// </summary>
    static bool NeedsOwnPage(Picture picture) =>
        Math.Max(picture.Width, picture.Height) > PageSize - 2 * Bleed
        || picture.Width * picture.Height > PageSize * PageSize / 4
        || picture.Size is [>= Screen.Width, _];

    static PageLayout Holding(Picture picture) =>
        new()
        {
            Width = picture.Width,
            Height = picture.Height,
            placed = { (picture, 0, 0) },
        };

    bool TryAdd(Picture picture)
    {
        var (width, height) = (Cell(picture.Width), Cell(picture.Height));
        var (left, top) = shelfEnd + width <= PageSize ? (shelfEnd, shelfTop) : (0, Height);
        if (top + height > PageSize)
            return false;

        placed.Add((picture, left + Bleed, top + Bleed));
        (shelfEnd, shelfTop) = (left + width, top);
        (Width, Height) = (Math.Max(Width, shelfEnd), Math.Max(Height, top + height));
        return true;
    }

    /// <summary>Cells start on multiples of the bleed, which keeps the first reduced levels of a page apart too.</summary>
    static int Cell(int texels) => (texels + Bleed - 1) / Bleed * Bleed + 2 * Bleed;
}
