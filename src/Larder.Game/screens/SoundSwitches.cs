namespace Larder.Game;

/// <summary>Carries the stored music and effects switches to the mixer at launch, before the first sound.</summary>
public sealed class SoundSwitches : Component
{
    public const int On = 1;
    public const int Off = 0;

    public static void SetVolume(AudioMixer mixer, string volume, int stored) =>
        mixer.SetFloat(volume, stored == On ? AudioMixer.FullDecibels : AudioMixer.SilentDecibels);

    protected override void OnCreate()
    {
        SetVolume(Stage.Sounds.Mixer, AudioMixer.MusicVolume, DataManager.BGM);
        SetVolume(Stage.Sounds.Mixer, AudioMixer.EffectsVolume, DataManager.Effect);
    }
}
