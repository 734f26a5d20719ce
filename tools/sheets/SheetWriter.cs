/*
 * Turns what a host draws into PNG files. Screen saves one subject in every window shape, Frame
 * saves the host as it stands, and Capture cuts out a bitmap that Grid later lays out on captioned
 * pages. Only Screen applies the filter by itself; callers of Frame and Grid ask Wants first where
 * they need to. All files are named by FileFor.
 */
using SkiaSharp;

namespace Ranvesh.Tools;

/// <summary>Saves a sheet's pictures.</summary>
public sealed class SheetWriter(DirectoryInfo folder, string[] only)
{
    private const int PageWidth = 1600;
    private const int PageHeight = 1200;
    private const int CaptionHeight = 22;

    /// <summary>
    /// Screen goes through these in order and leaves the host in the last, so the usual window
    /// stands last for the taps and runs that follow.
    /// </summary>
    public static readonly Vector2[] WindowShapes = [new(1024, 768), new(2560, 1080), new(1280, 720)];

    /// <summary>Whether the command line asks for this subject.</summary>
    public bool Wants(string subject) =>
        only.Length == 0 || only.Any(part => subject.Contains(part, StringComparison.OrdinalIgnoreCase));

    /// <summary>A part of the host's last frame (all of it by default), for <see cref="Grid"/>.</summary>
    public static SKBitmap Capture(HeadlessHost host, Rect? area = null)
    {
        using var frame = FramePainter.Paint(host.Draw());
        var (x, y, width, height) = area ?? new Rect(0, 0, frame.Width, frame.Height);
        // A bitmap of its own, as the painted frame is disposed on return. The caller owns it
        // until it is given to Grid.
        var cut = new SKBitmap((int)width, (int)height);
        using var canvas = new SKCanvas(cut);
        using var image = SKImage.FromBitmap(frame);
        // Shifts the frame so that the area's corner lands on the origin: with an area at (100,
        // 50), that pixel goes to (0, 0), and what falls outside the bitmap is lost.
        canvas.DrawImage(image, -x, -y, SKSamplingOptions.Default);
        return cut;
    }

    /// <summary>The host's last frame.</summary>
    public void Frame(string name, HeadlessHost host) => FramePainter.SavePng(host.Draw(), FileFor(name));

    /// <summary>The screen in a narrow, a wide and the usual window. Each takes two frames to settle.</summary>
    public void Screen(string name, HeadlessHost host)
    {
        if (!Wants(name))
            return;
        foreach (var size in WindowShapes)
        {
            host.Runtime.ScreenSize = size;
            host.Step(2);
            Frame($"{name}-{size.X}x{size.Y}", host);
        }
    }

    /// <summary>Captioned pictures of one size, shown <paramref name="columns"/> to a row on as many pages as they need.</summary>
    public void Grid(string name, int columns, IEnumerable<(string Caption, SKBitmap Picture)> pictures)
    {
        // Reads the sequence just once, in order. Many callers play their game on while it is
        // read, so the pictures are taken here, and all are held in memory until the pages are
        // written.
        var cells = pictures.ToList();
        if (cells.Count == 0)
            return;
        // The first picture sets the size for all, and none is enlarged. For 1280x720 in 2 columns
        // the width is min(1280, 800) = 800 and the height 450, so 1200 / 472 gives 2 rows and 4
        // pictures a page.
        var width = Math.Min(cells[0].Picture.Width, PageWidth / columns);
        var size = new SKSizeI(width, cells[0].Picture.Height * width / cells[0].Picture.Width);
        // At least one row, since Chunk throws on a size of zero when a picture is taller than the
        // page.
        var rows = Math.Max(1, PageHeight / (size.Height + CaptionHeight));
        foreach (var (number, page) in cells.Chunk(columns * rows).Index())
            WritePage($"{name}-{number + 1}", columns, size, page);
        // Grid disposes what it was given, so callers must not use the bitmaps afterwards.
        cells.ForEach(cell => cell.Picture.Dispose());
    }

    private void WritePage(string name, int columns, SKSizeI size, (string Caption, SKBitmap Picture)[] cells)
    {
        var step = new Vector2(size.Width, size.Height + CaptionHeight);
        Vector2 Corner(int index) => step * new Vector2(index % columns, index / columns);

        var captions = new DrawList();
        // Rounds the rows up: 5 cells in 4 columns need (5 + 3) / 4 = 2. The page is as wide as
        // all its columns even if few are filled.
        captions.Begin(step * new Vector2(columns, (cells.Length + columns - 1) / columns));
        foreach (var (i, cell) in cells.Index())
        {
            var text = new TextLayout(cell.Caption, new TextStyle(FontSize: 15));
            captions.DrawText(text, Matrix3x2.CreateTranslation(Corner(i) + new Vector2(4, size.Height)), Paint.Plain);
        }

        // Painting the captions makes the page's bitmap, so it comes first; the pictures are then
        // drawn on it, above their captions.
        using var page = FramePainter.Paint(captions);
        using var canvas = new SKCanvas(page);
        foreach (var (i, cell) in cells.Index())
        {
            using var image = SKImage.FromBitmap(cell.Picture);
            var place = SKRect.Create(Corner(i).X, Corner(i).Y, size.Width, size.Height);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        using var file = File.Create(FileFor(name));
        page.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private string FileFor(string name)
    {
        folder.Create();
        var path = Path.Join(folder.FullName, name + ".png");
        Console.WriteLine(path);
        return path;
    }
}
