/*
 * Keeps the combo: SetCombo raises the count and refills the bar, and DrainCombo, run from
 * OnFrame, empties it and ends the combo.
 */
namespace Larder.Game;

public sealed partial class GamingView
{
    public const int StarsPerCombo = 3;

    private const int HighestCombo = 10;
    private const int HighestChime = 8;
    private const float BarDrainPerSecond = 0.1f;

    public int comboCount;
    public required SceneObject ComboObject;
    public required Label ComboText;
    public required Image BarImage;

    /// <summary>Lengthens the combo by one clear. The longer it is, the more stars that earns.</summary>
    public void SetCombo()
    {
        comboCount++;
        Stage.Sounds.Play(Sounds.Effects, $"combo_02_0{Math.Min(comboCount, HighestChime)}");
        // The fourth clear earns 3 * 4 = 12 stars; from the tenth on it is 30.
        GameManager.instance.star += StarsPerCombo * Math.Min(comboCount, HighestCombo);
        ComboObject.Active = comboCount <= HighestCombo;
        if (!ComboObject.Active)
        {
            // The eleventh clear still earns 30, but hides the combo and leaves the count at 1, so
            // the next clear shows x2.
            comboCount = 1;
            return;
        }

        ComboText.Show($"Combo  x{comboCount}");
        BarImage.FillAmount = 1;
    }

    private void DrainCombo()
    {
        if (!ComboObject.Active) return;

        // A full bar lasts ten seconds without a clear.
        BarImage.FillAmount -= Stage.Clock.Delta * BarDrainPerSecond;
        if (BarImage.FillAmount > 0) return;

        ComboObject.Active = false;
        BarImage.FillAmount = 1;
        comboCount = 0;
    }
}
