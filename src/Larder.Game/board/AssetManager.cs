namespace Larder.Game;

/// <summary>Holds the effect templates that every level uses, and the mixer, for the whole run.</summary>
public sealed class AssetManager : Component
{
    public static AssetManager Instance { get; private set; } = null!;

    public required AudioMixer audioMixer { get; init; }
    public required Template scaleFeel { get; init; }
    public required Template changeFeel { get; init; }
    public required Template Rocket { get; init; }
    public required Template HammerBlow { get; init; }
    public required Template starVfx { get; init; }
    public required Template leftFire { get; init; }
    public required Template rightFire { get; init; }
    public required Template explode { get; init; }

    /// <summary>True until the loading screen has run.</summary>
    public static bool isFirstStart { get; set; } = true;

    internal static void Reset()
    {
        Instance = null!;
        isFirstStart = true;
    }

    protected override void OnCreate() => Instance = FirstCopy.Keep(Instance, this);
}
