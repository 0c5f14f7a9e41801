using SkiaSharp;

namespace Larder.Bake;

/// <summary>All drawings packed onto one texture, the tallest first and each as high up as it fits.</summary>
internal sealed class Page
{
    private const int Width = 2048;
    private const int MaxHeight = 4096;

    // Each drawing's edge is continued this far, so that filtering never reaches a neighbour.
    private const int Padding = 2;

    private readonly Dictionary<Drawing, SKRectI> _places = [];

    /// <summary>How far down each column of pixels is taken.</summary>
    private readonly int[] _taken = new int[Width];

    public Page(IEnumerable<Drawing> drawings)
    {
        foreach (var drawing in drawings.OrderByDescending(drawing => drawing.Pixels.Height))
        {
            var padded = Take(drawing.Pixels.Width + 2 * Padding, drawing.Pixels.Height + 2 * Padding);
            _places[drawing] = SKRectI.Inflate(padded, -Padding, -Padding);
        }
    }

    private int Height => _taken.Max();

    public Sprite SpriteOf(Drawing drawing)
    {
        SKRect place = _places[drawing];
        var (left, top, right, bottom) = (place.Left / Width, place.Top / Height, place.Right / Width, place.Bottom / Height);
        return new Sprite(0, left, top, right, bottom, drawing.Size.X, drawing.Size.Y, drawing.Slice);
    }

    public AtlasPage Save(string folder, string fileName)
    {
        if (Height > MaxHeight)
            throw new ContentException(fileName, "height", $"the drawings need {Height} pixels of {MaxHeight}; lower a data-scale");

        using var page = Drawing.NewBitmap(Width, Height);
        using var canvas = new SKCanvas(page);
        foreach (var (drawing, place) in _places)
        {
            var toPlace = SKMatrix.CreateTranslation(place.Left, place.Top);
            using var shader = drawing.Pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, toPlace);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(SKRectI.Inflate(place, Padding, Padding), paint);
        }

        // Passing the pixels off as straight keeps the encoder from undoing their premultiplication.
        using var asTheyAre = new SKPixmap(page.Info.WithAlphaType(SKAlphaType.Unpremul), page.GetPixels());
        using var file = File.Create(Path.Combine(folder, fileName));
        asTheyAre.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 3));
        return new AtlasPage(fileName, Width, Height);
    }

    private SKRectI Take(int width, int height)
    {
        var (y, x) = Enumerable.Range(0, Width - width + 1)
            .Where(left => left == 0 || _taken[left] != _taken[left - 1])
            .Min(left => (_taken[left..(left + width)].Max(), left));
        Array.Fill(_taken, y + height, x, width);
        return SKRectI.Create(x, y, width, height);
    }
}
