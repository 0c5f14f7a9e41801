/*
 * Lays out the treasure popup in its shut state, with the chest large and the light and prizes
 * hidden, and supplies the animation that opens it. OpenBoxPopup receives the slots, labels,
 * animator and hidden objects. Showing the prizes takes two things: the objects in OpenList must
 * be made active, and the animator must be enabled so that Open runs.
 */
namespace Larder.Game;

/// <summary>Lays out the "OpenBox" popup.</summary>
public static class OpenBoxLayout
{
    private const float ShutScale = 2.2f;
    private const float OpenScale = 1.55f;
    private const float ShutFootY = -70;
    private const float OpenFootY = 70;
    private const float OpeningSeconds = 0.45f;

    public static void Build(Popup popup)
    {
        var panel = popup.AddFrame("Treasure", 1200);
        var light = panel.AddChild("Light", 0, 200);
        light.AddRays(700);
        // The glow belongs to the panel, not to the light, so it shows while the chest is still
        // shut.
        panel.AddGlow(760, 0, 150);
        var figure = ChestFigure.Add(panel, Chest.Level, ShutFootY);
        figure.Object.Scale = new Vector2(ShutScale);
        var promise = panel.AddText("What could be inside?", 50, 0, -220, 720);

        var prizes = panel.AddChild("Prizes", 0, -140);
        var coins = prizes.AddRow(16, 0, 110);
        coins.AddIcon("ui/coin", 104);
        var slots = prizes.AddRow(14, 0, -60);
        var (hammer, replace) = (AddSlot(slots, Tool.Hammer), AddSlot(slots, Tool.Replace));
        var (freeze, rocket) = (AddSlot(slots, Tool.Freeze), AddSlot(slots, Tool.Rocket));
        // Open only scales these two and does not activate them, which is why they are also handed
        // over in OpenList.
        light.Active = prizes.Active = false;

        var animator = panel.Add(new Animator { Enabled = false });
        animator.AddState("open", Open);
        var (button, caption) = panel.AddButton(ButtonStyle.Green, "Open", 0, -446);

        popup.Object.Add(new OpenBoxPopup
        {
            hammer = hammer.Slot,
            hammerText = hammer.Count,
            replace = replace.Slot,
            replaceText = replace.Count,
            freeze = freeze.Slot,
            freezeText = freeze.Count,
            rocket = rocket.Slot,
            rocketText = rocket.Count,
            goldText = coins.AddText("0", 84),
            ClaimButton = button,
            buttonText = caption,
            Animator = animator,
            OpenList = [light, prizes],
            Figure = figure,
        });

        // Gets the seconds since the state began and sets everything from them, so repeated calls
        // add nothing up. At 0 the light and prizes have no size; from 0.45 seconds on the chest
        // rests at height 70 and scale 1.55.
        void Open(float seconds)
        {
            // OutBack runs a little past 1 before it settles, and Lerp does not clamp, so chest
            // and prizes overshoot and spring back. Min holds the end pose once the time is up.
            var spring = Ease.OutBack.At(Math.Min(seconds / OpeningSeconds, 1));
            promise.Enabled = false;
            figure.SetOpen(true);
            figure.Object.LocalPosition = Vector3.UnitY * float.Lerp(ShutFootY, OpenFootY, spring);
            figure.Object.Scale = new Vector2(float.Lerp(ShutScale, OpenScale, spring));
            light.Scale = prizes.Scale = new Vector2(spring);
        }
    }

    private static (SceneObject Slot, Label Count) AddSlot(SceneObject row, Tool tool)
    {
        var slot = row.AddImage("ui/inset", size: new Vector2(172, 180)).Object;
        // Each slot starts hidden and is handed over separately, so only the tools actually won
        // need to be shown.
        slot.Active = false;
        slot.AddIcon(tool.Picture, 136, 0, 6);
        return (slot, slot.AddCountBadge(0, 50, -66));
    }
}
