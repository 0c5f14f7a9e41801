/*
 * Builds the win popup's panel from UiKit pieces, then hands the labels and buttons to a WinPopup
 * script. The multiplier strip comes last because its MutiplyBar needs that script. A looping
 * tween then moves a needle along the strip and, at each step, calls the setter of the segment
 * under it.
 */
namespace Larder.Game;

/// <summary>Lays out the "Win" popup with its multiplier bar.</summary>
public static class WinLayout
{
    private const float BarWidth = 700;
    private const float SweepSeconds = 1.3f;

    private static readonly (string Caption, Action<MutiplyBar> Set)[] Segments =
    [
        ("×2", bar => bar.Set2()),
        ("×3", bar => bar.Set3()),
        ("×5", bar => bar.Set5()),
        ("×3", bar => bar.Set3()),
        ("×2", bar => bar.Set2()),
    ];

    public static void Build(Popup popup)
    {
        var panel = popup.AddFrame("Well done!", 1280);
        panel.AddPrize("ui/trophy", 385, 270);
        var prizes = panel.AddImage("ui/inset", 0, 165, new Vector2(760, 140)).Object.AddRow(14, width: 700);
        // The caption starts as "0" because AddButton deactivates an empty label that stands
        // beside an icon.
        var (video, multiplied) = panel.AddVideoButton("0", 0, -260, new Vector2(660, 160));
        // The label's parent is the button's centred row, so the coin lines up after the number.
        multiplied.Object.Parent!.AddIcon("ui/coin", 86);

        var script = popup.Object.Add(new WinPopup
        {
            GoldText = AddAmount(prizes, "ui/coin"),
            StarText = AddAmount(prizes, "ui/star"),
            heartText = AddAmount(prizes, "ui/heart"),
            RvButton = video,
            RvGoldText = multiplied,
            HomeButton = panel.AddButton(ButtonStyle.Wood, "", -285, -465, new Vector2(180, 170), "ui/home").Button,
            GoldButton = panel.AddButton(ButtonStyle.Green, "Collect", 100, -465, new Vector2(550, 170)).Button,
            MyGoldText = panel.AddPurse(),
        });
        AddMultiplier(panel, script);
    }

    private static Label AddAmount(SceneObject row, string icon)
    {
        if (row.Children.Count > 0) row.AddChild("Gap").Size = new Vector2(20);
        row.AddIcon(icon, 92);
        return row.AddText("", 60);
    }

    private static void AddMultiplier(SceneObject panel, WinPopup script)
    {
        var strip = panel.AddImage("ui/multiplier", 0, -85).Object;
        // Centres each caption in its fifth of the bar: the first lands at (0.1 - 0.5) * 700 =
        // -280, the third at 0.
        for (var i = 0; i < Segments.Length; i++)
            strip.AddOutlinedText(Segments[i].Caption, 56, ((i + 0.5f) / Segments.Length - 0.5f) * BarWidth);

        var bar = strip.Add(new MutiplyBar { WinPopup = script });
        var needle = strip.AddImage("ui/needle").Object;
        // The share must stay below 1, since it picks the segment: 0.96 * 5 gives index 4, but 1
        // would give 5, past the end.
        panel.Stage.Tweens.Float(strip, 0.04f, 0.96f, SweepSeconds, PointAt, Ease.Linear).Loop = LoopType.BackAndForth;
        PointAt(0);

        void PointAt(float share)
        {
            needle.LocalPosition = new Vector3((share - 0.5f) * BarWidth, 78, 0);
            Segments[(int)(share * Segments.Length)].Set(bar);
        }
    }
}
