namespace Larder.Engine;

/// <summary>A component that draws, in canvas pixels around its object's position, in the world too.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    protected internal abstract void Draw(DrawList list, in Matrix3x2 matrix, float opacity);
}
