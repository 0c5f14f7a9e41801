namespace Larder.Services;

/// <summary>Where a banner or a medium rectangle sits, row by row from the top left.</summary>
public enum AdPlacement
{
    TopLeft,
    TopCenter,
    TopRight,
    CenterLeft,
    Centered,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
