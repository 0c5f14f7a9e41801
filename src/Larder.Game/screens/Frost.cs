namespace Larder.Game;

/// <summary>Lets the image on its object creep in from the edges as its material's power falls.</summary>
public sealed class Frost : Component
{
    public const string Power = "_Power";
    public const float NoIce = 200;
    public const float FullIce = 15;

    private const float ThawedScale = 1.3f;

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        var power = Object.Get<Image>().Material!.GetFloat(Power, NoIce);
        var cover = Math.Clamp((NoIce - power) / (NoIce - FullIce), 0, 1);
        Object.Opacity = cover;
        Object.Scale = new Vector2(float.Lerp(ThawedScale, 1, cover));
    }
}
