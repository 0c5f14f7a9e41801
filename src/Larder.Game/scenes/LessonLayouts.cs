/*
 * Fills two popups and gives each a script with references to the parts. NewItem makes a single
 * panel for whichever tool is introduced, so its texts start empty. Guide makes a hidden set of
 * hints for each tool in Tool.All, through AddHint, and passes the sets on by position.
 */
namespace Larder.Game;

/// <summary>Lays out the popups that introduce and teach a tool.</summary>
public static class LessonLayouts
{
    /// <summary>
    /// The time of one way only: the tween loops back and forth, so a full bob takes 0.9 seconds.
    /// </summary>
    private const float BobSeconds = 0.45f;

    public static void NewItem(Popup popup)
    {
        var panel = popup.AddFrame("New tool!", 980);
        // The hammer only fills the place at first; the script holds the image and can show
        // another tool's picture.
        var picture = panel.AddPrize(Tool.Hammer.Picture, 180);
        panel.AddOutlinedText($"×{NewItemPopup.GiftCount}", 92, 190, 70);
        popup.Object.Add(new NewItemPopup
        {
            ItemImage = picture,
            NameText = panel.AddText("", 76, 0, -65, 740),
            ToolText = panel.AddText("", 46, 0, -155, 740),
            ClaimButton = panel.AddButton(ButtonStyle.Green, "Claim", 0, -330).Button,
        });
    }

    public static void Guide(Popup popup)
    {
        popup.AddDim().Color = Palette.Dim.Faded(0.75f);
        var card = popup.Body = popup.Object.AddImage("ui/bubble", 0, 700, new Vector2(900, 230)).Object;
        card.Anchor = UiKit.Bottom;
        card.AddText("Tap the tool to try it", 42, 0, -42, 800).Color = Palette.Wood;

        // The indexes below follow Tool.All, as in the HUD. The second hint is the replace tool's,
        // although its button goes to a field called RearrangeButton.
        var hints = Tool.All.Select(tool => AddHint(popup.Object, tool)).ToList();
        popup.Object.Add(new GuidePopup
        {
            Text = card.AddText("", 64, 0, 42, 800),
            HammerButton = hints[0].Button,
            HammerList = hints[0].Objects,
            RearrangeButton = hints[1].Button,
            ReplaceList = hints[1].Objects,
            FreezeButton = hints[2].Button,
            freezeList = hints[2].Objects,
            RocketButton = hints[3].Button,
            rocketList = hints[3].Objects,
        });
    }

    /// <summary>Adds a hidden twin of the HUD's button above the dimmed scene, with an arrow bobbing over it.</summary>
    private static (Button Button, List<SceneObject> Objects) AddHint(SceneObject root, Tool tool)
    {
        var rays = root.AddRays(420).Object;
        var twin = ToolButton.Add(root, tool);
        var face = twin.Button.Object;
        var arrow = root.AddImage("ui/arrow").Object;
        List<SceneObject> objects = [rays, face, arrow];
        // Rays and arrow take over the anchor and position of the button's face, so they stay
        // centred on it wherever ToolButton puts it. For the face itself only the hiding has an
        // effect.
        foreach (var hint in objects) (hint.Anchor, hint.LocalPosition, hint.Active) = (face.Anchor, face.LocalPosition, false);

        // The introduction's gift arrives while the guide is already open, so the count is kept up to date.
        root.Stage.Tweens.Float(root, 185, 225, BobSeconds, rise =>
        {
            // Worked out afresh from the face at each step, so the arrow moves between 185 and 225
            // above it without drifting.
            arrow.LocalPosition = face.LocalPosition + Vector3.UnitY * rise;
            twin.Count.Show($"{tool.Stock}");
        }, Ease.InOutSine).Loop = LoopType.BackAndForth;
        return (twin.Button, objects);
    }
}
