namespace Larder.Engine;

/// <summary>Takes the presses within its object's size. As it stands it only keeps them from what lies behind.</summary>
public class Widget : Component
{
    /// <summary>False once the scene is being left or the popup around the widget has settled.</summary>
    public bool IsInteractive => IsRunning && !Stage.Scenes.IsLoading && Object.FindInParents<Popup>() is not { IsSettled: true };

    /// <summary>Stays the same object for as long as a click here does the same thing.</summary>
    internal virtual object Meaning => this;

    protected internal virtual void OnPress(Vector2 canvasPoint) { }

    protected internal virtual void OnDrag(Vector2 canvasPoint) { }

    /// <summary>Ends every press, wherever it was let go.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>Follows the release of a press that began and ended on this widget.</summary>
    protected internal virtual void OnClick() { }
}
