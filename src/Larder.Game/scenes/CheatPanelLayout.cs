/*
 * Builds an in-game editor for DataManager's whole-number values. Build makes a corner button
 * without a picture and two sheets that start inactive, one for the password and one for the
 * values, and hands their controls to a GoldFingerManager on the root. The manager also gets the
 * names to edit, found by reflection, and the template for one row, which pairs a name with a
 * field and a save button.
 */
using System.Reflection;

namespace Larder.Game;

/// <summary>Lays out the developer panel, its password panel and its unseen trigger in the canvas's top-left corner.</summary>
public static class CheatPanelLayout
{
    private const float TriggerSize = 80;
    private const float RowHeight = 124;

    private static readonly Template Row = new("Row", BuildRow);

    public static void Build(Stage stage, DataManager store)
    {
        var root = stage.ViewLayer.AddChild("Cheat panel");
        root.Fit = Fit.Canvas;
        // Half its size in from the top-left anchor, so the 80 by 80 square lies flush with the
        // corner.
        var trigger = root.AddChild("Trigger", TriggerSize / 2, -TriggerSize / 2);
        trigger.Anchor = new Vector2(-1, 1);
        trigger.Size = new Vector2(TriggerSize);

        // AddSheet gives the inner panel, to which the controls are added. The manager gets that
        // panel's parent, the full sheet, so that the dimming and the blocker are switched
        // together with it.
        var password = AddSheet(root, "Password", 560);
        var editor = AddSheet(root, "Stored values", 1480);
        root.Add(new GoldFingerManager(GameRun.Current.Settings.CheatPanel.Password, GameRun.Current.Preferences)
        {
            inVokeButton = trigger.Add(new Button()),
            pwPanel = password.Parent!,
            PwInputField = AddField(password, 0, 40, 720, masked: true),
            pwBackButton = password.AddButton(ButtonStyle.Wood, "Back", -190, -130, new(340, 132)).Button,
            pwConfirmButton = password.AddButton(ButtonStyle.Green, "Open", 190, -130, new(340, 132)).Button,
            Panel = editor.Parent!,
            exitButton = editor.AddCross(),
            Content = AddList(editor),
            ItemPrefab = Row,
            Keys = IntegerKeys(),
            DataManager = store,
        });
    }

    /// <summary>
    /// Takes public static properties of type int, and no fields or other types. A property added
    /// to DataManager or renamed there therefore changes this list without an edit here.
    /// </summary>
    private static List<string> IntegerKeys() =>
    [
        .. typeof(DataManager).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(int))
            .Select(property => property.Name),
    ];

    /// <summary>Adds a hidden sheet that covers the menu, and gives the panel on it.</summary>
    private static SceneObject AddSheet(SceneObject root, string title, float height)
    {
        var sheet = root.AddChild(title);
        sheet.Active = false;
        sheet.AddBlocker();
        sheet.AddDim();
        return sheet.AddPanel(title, height);
    }

    private static SceneObject AddList(SceneObject panel)
    {
        var window = panel.AddChild("List", 0, -38);
        // The window is 10.4 rows of 124 high, or 1289.6, so a longer list shows part of an
        // eleventh row.
        window.Size = new Vector2(790, 10.4f * RowHeight);
        var content = window.AddChild("Content");
        window.Add(new ScrollList(content, RowHeight));
        // Rows belong in the scrolled child, so that is returned and not the window around it.
        return content;
    }

    /// <summary>
    /// The parts share the list's width of 790 without touching: the name spans -375 to -105, the
    /// field -90 to 190 and the button 200 to 390. A wider part needs the others moved.
    /// </summary>
    private static void BuildRow(SceneObject row)
    {
        var name = row.AddText("", 38, -240, 0, 270);
        name.Align = TextAlign.Left;
        row.Add(new PlayerPrefsItem
        {
            keyText = name,
            valueInputField = AddField(row, 50, 0, 280),
            saveButton = row.AddButton(ButtonStyle.Green, "Save", 295, 0, new(190, 104)).Button,
        });
    }

    private static InputField AddField(SceneObject parent, float x, float y, float width, bool masked = false)
    {
        var well = parent.AddImage("ui/inset", x, y, new Vector2(width, 96)).Object;
        // The text is 56 narrower than its well, which leaves a margin of 28 at either side.
        var text = well.AddText("", 44, width: width - 56);
        text.Align = TextAlign.Left;
        var caret = well.AddImage("ui/white", size: new(4, 52));
        caret.Color = Palette.Cocoa;
        return well.Add(new InputField(text, caret.Object) { IsMasked = masked });
    }
}
