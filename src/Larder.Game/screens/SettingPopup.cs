/*
 * Connects three toggles to stored settings, and buttons to scene changes. OnStart gives each
 * toggle its stored state through Bind, whose handlers write a change back to DataManager and, for
 * music and effects, on to the mixer. Whether the active scene is the main one decides which
 * buttons show, and in a level the popup's hiding also resumes the game through GameManager.
 */
using Larder.Services;

namespace Larder.Game;

/// <summary>The three switches, with the privacy page on the menu, and the ways on or out in a level.</summary>
public sealed class SettingPopup : Component
{
    public const string PopupName = "Setting";

    public AudioMixer audioMixer = null!;
    public required Toggle bgmToggle, effectToggle, shockToggle;
    public required Button privacyButton, HomeButton, RestartButton, ContinueButton;

    private bool IsInLevel => Stage.Scenes.ActiveIndex != MainScene.Index;

    protected override void OnStart()
    {
        audioMixer = AssetManager.Instance.audioMixer;
        Bind(bgmToggle, DataManager.BGM, SwitchMusic);
        Bind(effectToggle, DataManager.Effect, SwitchEffects);
        Bind(shockToggle, DataManager.Shock, SwitchVibration);

        var popup = Object.Get<Popup>();
        HomeButton.Clicked.Add(() => Stage.Scenes.Load(MainScene.Index));
        RestartButton.Clicked.Add(Stage.Scenes.Reload);
        ContinueButton.Clicked.Add(popup.Hide);
        privacyButton.Clicked.Add(static () => GameRun.Current.Browser.Open(GameRun.Current.Settings.Privacy.Url));

        privacyButton.Object.Active = !IsInLevel;
        HomeButton.Object.Active = RestartButton.Object.Active = ContinueButton.Object.Active = IsInLevel;
    }

    // However the popup is closed, the level's clock must not be left standing.
    protected override void OnCreate()
    {
        if (IsInLevel) Object.Get<Popup>().HideStarted.Add(static () => GameManager.instance.ResumeFromSettings());
    }

    private static void Bind(Toggle toggle, int stored, Action<int> store)
    {
        // The state is set before the handlers are added, so showing a stored value neither stores
        // it again nor sets off the vibration.
        toggle.IsOn = stored == SoundSwitches.On;
        toggle.TurnedOn.Add(() => store(SoundSwitches.On));
        toggle.TurnedOff.Add(() => store(SoundSwitches.Off));
    }

    /// <summary>
    /// An assignment yields the value assigned, so one expression both stores the switch and passes
    /// it to the mixer.
    /// </summary>
    private void SwitchMusic(int value) => SoundSwitches.SetVolume(audioMixer, AudioMixer.MusicVolume, DataManager.BGM = value);

    private void SwitchEffects(int value) => SoundSwitches.SetVolume(audioMixer, AudioMixer.EffectsVolume, DataManager.Effect = value);

    private static void SwitchVibration(int value)
    {
        DataManager.Shock = value;
        // Only switching on gives a sample pulse.
        if (value != SoundSwitches.On) return;

        var haptics = GameRun.Current.Haptics;
        haptics.FallbackPreset = HapticPreset.Selection;
        haptics.Play();
    }
}
