/*
 * Lays a few picture files out on one grid, each scaled into a cell under its file name, and
 * writes the sheet through Png.Save; Save makes as many rows as its input needs, so callers cut
 * longer lists by Capacity first.
 */
using SkiaSharp;

namespace Vornal.Journeys;

/// <summary>Several pictures side by side at half their size, each under its name.</summary>
static class ContactSheet
{
    public const int Capacity = 10;

    const int Columns = 5;
    const int Gap = 8;
    const int Caption = 28;
    const int CellWidth = Screen.Width / 2 + Gap;
    const int CellHeight = Screen.Height / 2 + Caption;

    public static void Save(string[] pictures, string path)
    {
        // Seven pictures give 5 columns and (7 + 4) / 5 = 2 rows; three give 3 columns and one
        // row, so a short sheet is no wider than it must be.
        var (columns, rows) = (Math.Min(pictures.Length, Columns), (pictures.Length + Columns - 1) / Columns);
        using var surface = SKSurface.Create(new SKImageInfo(columns * CellWidth + Gap, rows * CellHeight + Gap));
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 16);
        using var ink = new SKPaint { Color = SKColors.White };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x30, 0x30, 0x30));
        foreach (var (index, file) in pictures.Index())
        {
            // Index 6 falls in column 1 of row 1. The picture starts below its caption strip, and
            // the text's baseline lies 7 pixels above the picture.
            var (x, y) = (index % Columns * CellWidth + Gap, index / Columns * CellHeight + Caption);
            using var picture = SKImage.FromEncodedData(file);
            var place = SKRect.Create(x, y, Screen.Width / 2, Screen.Height / 2);
            canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(Path.GetFileNameWithoutExtension(file), x, y - 7, SKTextAlign.Left, font, ink);
        }
        using var sheet = surface.Snapshot();
        Png.Save(sheet, path);
    }
}
