namespace Misc;

/// <summary>Keeps the camera's visible width at that of a 9:16 canvas, whatever the canvas's shape.</summary>
public sealed class FixCameraWidth : Component
{
    private const float PortraitAspect = 9f / 16;

    public float startsize;

    protected override void OnCreate() => startsize = Object.Get<Camera>().OrthographicSize;

    // A scene's first picture is drawn before its first frame.
    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        var canvas = Stage.Screen.Canvas;
        Object.Get<Camera>().OrthographicSize = startsize * PortraitAspect / (canvas.X / canvas.Y);
    }
}
