namespace Larder.Engine;

/// <summary>A sound that was started.</summary>
public sealed record Playback(string Set, string Name);

/// <summary>Plays sounds by set and name. Music loops.</summary>
public sealed class Sounds(IAudioOutput output)
{
    public const string Music = "BGM";
    public const string Effects = "Effects";

    public AudioMixer Mixer { get; } = new(output);

    public Playback Play(string set, string name)
    {
        output.Play(set, name, loop: set == Music);
        return new Playback(set, name);
    }
}
