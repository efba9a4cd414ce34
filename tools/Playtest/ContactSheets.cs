/*
 * Collects screenshots until a sheet is full, then draws them in rows from the top left and saves
 * the sheet as a PNG, with Dispose writing whatever is left over.
 */
using SkiaSharp;
using Smudge.Engine;

namespace Smudge.Playtest;

/// <summary>Lays screenshots, cut down to the task and the card, out on numbered sheets.</summary>
internal sealed class ContactSheets(string folder) : IDisposable
{
    private const int Columns = 4;
    private const int Rows = 3;

    private static readonly SKRect TaskAndCard = new(20, 225, 520, 905);

    private readonly List<SKBitmap> _pictures = [];
    private int _sheets;

    /// <summary>
    /// Takes ownership of the screenshot, which is disposed once its sheet is drawn, so the caller
    /// must not use it afterwards.
    /// </summary>
    public void Add(SKBitmap screenshot)
    {
        _pictures.Add(screenshot);
        if (_pictures.Count == Columns * Rows)
            WriteSheet();
    }

    public void Dispose()
    {
        if (_pictures.Count > 0)
            WriteSheet();
    }

    private void WriteSheet()
    {
        var (width, height) = ((int)TaskAndCard.Width, (int)TaskAndCard.Height);
        // The row count is rounded up: 5 pictures give (5 + 3) / 4 = 2 rows, and picture 5 lands
        // in column 1 of row 1.
        using var sheet = new SKBitmap(Columns * width, (_pictures.Count + Columns - 1) / Columns * height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach (var (i, picture) in _pictures.Index())
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, TaskAndCard, SKRect.Create(i % Columns * width, i / Columns * height, width, height), Paints.Smooth);
            picture.Dispose();
        }

        _pictures.Clear();
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        SafeFile.Replace(Path.Combine(folder, $"levels-{++_sheets:00}.png"), png.AsSpan());
    }
}
