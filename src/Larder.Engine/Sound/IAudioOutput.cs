namespace Larder.Engine;

/// <summary>Where sounds go: the sound device, or a recording in a test.</summary>
public interface IAudioOutput
{
    void Play(string set, string name, bool loop);

    /// <summary>Sets the loudness of a whole set, playing or yet to play, from 0 to 1.</summary>
    void SetGain(string set, float gain);
}
