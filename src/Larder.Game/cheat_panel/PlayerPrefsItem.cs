/*
 * Shows the integer stored under its key when the row starts, with 0 for a missing one, and writes
 * the edited number back on a press of the save button. Text that is not a whole number in int's
 * range is ignored.
 */
using System.Globalization;
using System.Reflection;

namespace Larder.Game;

/// <summary>One row of the developer panel: a stored integer, and a button that saves a new one.</summary>
public sealed class PlayerPrefsItem : Component
{
    public required Label keyText;
    public required InputField valueInputField;
    public required Button saveButton;
    public string key = "";

    private static GoldFingerManager Panel => GoldFingerManager.instance!;

    protected override void OnStart()
    {
        valueInputField.Text = Panel.Preferences.GetInt(key, 0).ToString(CultureInfo.InvariantCulture);
        saveButton.Clicked.Add(Save);
    }

    private void Save()
    {
        if (!Panel.isPlayerPrefs || !int.TryParse(valueInputField.Text, CultureInfo.InvariantCulture, out var value)) return;

        Panel.Preferences.SetInt(key, value);
        // Where the component's type has a public static property named like the key, that is set
        // too, so the value in memory follows the stored one. Other keys change only the
        // preferences.
        Panel.DataManager.GetType().GetProperty(key, BindingFlags.Public | BindingFlags.Static)?.SetValue(null, value);
    }
}
