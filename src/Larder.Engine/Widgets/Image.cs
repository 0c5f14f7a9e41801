namespace Larder.Engine;

/// <summary>A picture on the canvas, which can also serve as a bar.</summary>
public class Image : Picture
{
    /// <summary>The share of the width that is drawn, kept within 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    private protected override float ShownShare => FillAmount;
}
