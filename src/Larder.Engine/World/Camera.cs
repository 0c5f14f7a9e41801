namespace Larder.Engine;

/// <summary>Looks along the depth axis at the world, and fills the canvas with what it sees.</summary>
public sealed class Camera : Component
{
    /// <summary>How many pixels of a drawing make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.LeastCanvasHeight / PixelsPerUnit / 2;

    internal Matrix3x2 WorldToWindow =>
        Matrix3x2.CreateTranslation(-Object.Position.AsVector2()) * Matrix3x2.CreateScale(Zoom) * Stage.Screen.CanvasToWindow;

    private float Zoom => Stage.Screen.Canvas.Y / 2 / OrthographicSize;

    /// <summary>The world point under a window point, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 windowPoint, float distance = 0) => CanvasToWorld(Stage.Screen.ToCanvas(windowPoint), distance);

    /// <summary>The world point of a place in the view: (0, 0) is its bottom-left corner and (1, 1) its top-right.</summary>
    public Vector3 ViewportToWorld(float x, float y, float distance = 0) =>
        CanvasToWorld(new Vector2(x - 0.5f, y - 0.5f) * Stage.Screen.Canvas, distance);

    public Vector2 WorldToScreen(Vector3 worldPoint) => Vector2.Transform(worldPoint.AsVector2(), WorldToWindow);

    protected internal override void OnCreate() => Stage.Camera = this;

    private Vector3 CanvasToWorld(Vector2 canvasPoint, float distance) => Object.Position + new Vector3(canvasPoint / Zoom, distance);
}
