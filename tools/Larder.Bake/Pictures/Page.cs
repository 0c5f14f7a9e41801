using SkiaSharp;

namespace Larder.Bake;

/// <summary>All drawings packed onto one texture, in rows from the tallest down.</summary>
internal sealed class Page
{
    private const int Width = 2048;
    private const int MaxHeight = 4096;

    // Each drawing's edge is continued this far, so that filtering never reaches a neighbour.
    private const int Padding = 2;

    private readonly Dictionary<Drawing, SKRectI> _places = [];

    public Page(IEnumerable<Drawing> drawings)
    {
        var (x, y) = (0, 0);
        foreach (var drawing in drawings.OrderByDescending(drawing => drawing.Pixels.Height))
        {
            var (width, height) = (drawing.Pixels.Width, drawing.Pixels.Height);
            if (x + width + 2 * Padding > Width) (x, y) = (0, Height);
            _places[drawing] = SKRectI.Create(x + Padding, y + Padding, width, height);
            x += width + 2 * Padding;
            Height = Math.Max(Height, y + height + 2 * Padding);
        }
    }

    private int Height { get; }

    public Sprite SpriteOf(Drawing drawing)
    {
        SKRect place = _places[drawing];
        return new Sprite(0, place.Left / Width, place.Top / Height, place.Right / Width, place.Bottom / Height, drawing.Size.X, drawing.Size.Y, drawing.Slice);
    }

    public AtlasPage Save(string folder, string fileName)
    {
        if (Height > MaxHeight) throw new ContentException(fileName, "height", $"the drawings need {Height} pixels of {MaxHeight}; lower a data-scale");

        using var page = Drawing.NewBitmap(Width, Height);
        using var canvas = new SKCanvas(page);
        foreach (var (drawing, place) in _places)
        {
            using var shader = drawing.Pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(place.Left, place.Top));
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(SKRectI.Inflate(place, Padding, Padding), paint);
        }

        // Passing the pixels off as straight keeps the encoder from undoing their premultiplication.
        using var asTheyAre = new SKPixmap(page.Info.WithAlphaType(SKAlphaType.Unpremul), page.GetPixels());
        using var file = File.Create(Path.Combine(folder, fileName));
        asTheyAre.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 3));
        return new AtlasPage(fileName, Width, Height);
    }
}
