/*
 * Counts taps on a button, asks for a password and then shows rows in which stored integers can be
 * edited. CountTap raises the counter, OnFrame opens the password panel once there are enough
 * taps, and Confirm compares the text and calls Show. The rows are PlayerPrefsItem components,
 * which come back to this object through the static instance for the preferences and the
 * DataManager component. While isShow is set, taps are not counted and the password panel is not
 * opened again.
 */
namespace Larder.Game;

/// <summary>The hidden developer panel: fifteen quick taps and a password open a list of stored integers to edit.</summary>
/// <param name="password">While it is unset or empty, the panel never opens.</param>
public sealed class GoldFingerManager(string? password, Preferences preferences) : Component
{
    private const int TapsToOpen = 15;
    private const float TapWindowSeconds = 10;

    public static GoldFingerManager? instance;

    public required SceneObject Content;
    public required List<string> Keys;
    public required Template ItemPrefab;
    public required Button exitButton;
    /// <summary>
    /// While this is false, the save buttons of the rows do nothing.
    /// </summary>
    public bool isPlayerPrefs = true;

    /// <summary>Only its type is used, so it may well have been destroyed.</summary>
    public required Component DataManager;

    public required SceneObject Panel;
    public required Button inVokeButton;
    public int counter;
    public Tween? checkCoroutine;
    public bool isShow;
    public Signal onShow = new();
    public required SceneObject pwPanel;
    public required Button pwBackButton;
    public required Button pwConfirmButton;
    public required InputField PwInputField;

    internal Preferences Preferences => preferences;

    public void init()
    {
        SetItem();
        inVokeButton.Clicked.Add(CountTap);
        exitButton.Clicked.Add(Exit);
        pwBackButton.Clicked.Add(() => pwPanel.Active = false);
        pwConfirmButton.Clicked.Add(Confirm);
    }

    public void SetItem()
    {
        foreach (var key in Keys)
        {
            var row = ItemPrefab.Create(Content).Get<PlayerPrefsItem>();
            // The key has to be in place before the row's OnStart, which uses it to look up the
            // value to show.
            row.key = key;
            row.keyText.Text = key;
        }
    }

    public void ShowPwPanel()
    {
        isShow = true;
        pwPanel.Active = true;
    }

    public void Show()
    {
        Panel.Active = true;
        onShow.Raise(Stage);
    }

    /// <summary>Starts the time within which the taps must come.</summary>
    public Tween StartCheck() => Stage.Tweens.Timer(Object, TapWindowSeconds, () => counter = 0);

    protected override void OnCreate()
    {
        // Set before init, because the rows created there find the panel through it.
        instance = this;
        init();
    }

    protected override void OnFrame()
    {
        if (counter >= TapsToOpen && !isShow) ShowPwPanel();
    }

    private void CountTap()
    {
        // Without a password no tap is counted, so tapping cannot bring the counter to the
        // threshold.
        if (isShow || string.IsNullOrEmpty(password)) return;

        // Only the first tap starts the timer, so all fifteen must fall within ten seconds of it.
        // Later taps do not extend the time.
        if (counter == 0) checkCoroutine = StartCheck();
        counter++;
    }

    private void Confirm()
    {
        if (string.IsNullOrEmpty(password) || PwInputField.Text != password) return;

        PwInputField.Text = "";
        pwPanel.Active = false;
        Show();
    }

    private void Exit()
    {
        counter = 0;
        // Stops a timer that is still running, which would otherwise clear the count of a new
        // series of taps too early.
        checkCoroutine?.Kill();
        Panel.Active = false;
        isShow = false;
    }
}
