namespace Larder.Engine;

/// <summary>A picture in the world.</summary>
public sealed class SpriteRenderer : Picture
{
    /// <summary>Half the width and height of the picture as it is scaled now, in world units.</summary>
    public Vector2 Extents => Rect.Around(Size / Camera.PixelsPerUnit).Transformed(Object.Matrix).Size / 2;
}
