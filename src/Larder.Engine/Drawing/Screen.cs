namespace Larder.Engine;

/// <summary>Fits the portrait canvas into the window: centred at 9:16 in a wide one, taller in a narrow one.</summary>
public sealed class Screen
{
    public const float CanvasWidth = 1080;
    public const float LeastCanvasHeight = 1920;

    /// <summary>The window's size in real pixels. Window points count from its top-left corner, y downwards.</summary>
    public Vector2 Window { get; set => field = Vector2.Max(value, Vector2.One); } = new(CanvasWidth / 2, LeastCanvasHeight / 2);

    /// <summary>Window pixels per canvas pixel.</summary>
    public float Scale => Math.Min(Window.X / CanvasWidth, Window.Y / LeastCanvasHeight);

    public Vector2 Canvas => new(CanvasWidth, Window.Y / Scale);

    public Matrix3x2 CanvasToWindow => new(Scale, 0, 0, -Scale, Window.X / 2, Window.Y / 2);

    public Vector2 ToWindow(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, CanvasToWindow);

    public Vector2 ToCanvas(Vector2 windowPoint) => (windowPoint - Window / 2) / new Vector2(Scale, -Scale);
}
