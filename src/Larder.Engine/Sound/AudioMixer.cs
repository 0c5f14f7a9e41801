/*
 * Turns a volume in decibels into the linear gain that the audio output takes, one sound set per
 * call.
 */
namespace Larder.Engine;

/// <summary>The volumes of the two sound sets, in decibels.</summary>
public sealed class AudioMixer(IAudioOutput output)
{
    public const string MusicVolume = "BG Volume";
    public const string EffectsVolume = "Effects Volume";
    public const float FullDecibels = 0;
    public const float SilentDecibels = -80;

    public void SetFloat(string volume, float decibels)
    {
        var set = volume switch
        {
            MusicVolume => Sounds.Music,
            EffectsVolume => Sounds.Effects,
            _ => throw new ArgumentException($"The mixer has no volume \"{volume}\".", nameof(volume)),
        };
        // Every 20 decibels are a factor of ten: -20 gives 0.1. At -80 the formula would still
        // leave 0.0001, hence the cut to zero.
        output.SetGain(set, decibels <= SilentDecibels ? 0 : float.Exp10(decibels / 20));
    }
}
