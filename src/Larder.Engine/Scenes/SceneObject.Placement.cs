namespace Larder.Engine;

// On the canvas and in the world alike, y runs upwards from the centre and an object's position is its middle.
public sealed partial class SceneObject
{
    /// <summary>The offset from the parent's anchor point. In the world, z is the depth: greater is farther.</summary>
    public Vector3 LocalPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point of the parent that the object hangs on: (0, 0) is its middle and (0, 1) its top.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>Multiplies down through the children.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether children on the canvas are cut off, and out of reach, beyond <see cref="Size"/>.</summary>
    public bool ClipsChildren { get; set; }

    public Fit Fit { get; set; }

    /// <summary>The rectangle that pictures fill and widgets answer in, in canvas pixels (in the world too).</summary>
    public Vector2 Size
    {
        get => Fit switch
        {
            Fit.Canvas => Stage.Screen.Canvas,
            Fit.Window => Stage.Screen.Window / Stage.Screen.Scale,
            _ => field,
        };
        set;
    }

    /// <summary>The position in the layer: world units in the world, canvas pixels elsewhere.</summary>
    public Vector3 Position
    {
        get => new(Matrix.Translation, LocalPosition.Z + ParentDepth);
        set
        {
            var toParent = Parent is not null && Matrix3x2.Invert(Parent.Matrix, out var inverse) ? inverse : Matrix3x2.Identity;
            LocalPosition = new Vector3(Vector2.Transform(value.AsVector2(), toParent) - AnchorOffset, value.Z - ParentDepth);
        }
    }

    /// <summary>From this object's own space to the layer's.</summary>
    public Matrix3x2 Matrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.Matrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition.AsVector2() + AnchorOffset;
            return matrix;
        }
    }

    private float ParentDepth => Parent is null ? 0 : Parent.LocalPosition.Z + Parent.ParentDepth;

    private Vector2 AnchorOffset => Anchor == default || Parent is null ? default : Anchor * Parent.Size / 2;

    /// <summary>Whether a point of the canvas lies within this object's <see cref="Size"/>.</summary>
    public bool Contains(Vector2 canvasPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) && Rect.Around(Size).Contains(Vector2.Transform(canvasPoint, inverse));
}

/// <summary>Where an object's size comes from.</summary>
public enum Fit
{
    None,
    Canvas,
    Window,
}
