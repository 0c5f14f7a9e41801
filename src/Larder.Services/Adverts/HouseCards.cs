/*
 * Builds the house adverts' pictures from images and labels, and leaves showing, closing and
 * reporting to HouseAdverts. Banner and Rectangle return a card that Place then moves to its spot;
 * FullScreen returns a window-wide root with its close button, and AddCountdown can add a video's
 * bar to that root. Each layout chooses its own positions and sizes, while shared helpers draw the
 * shelf, the texts and the mark. Nothing is remembered between calls.
 */
namespace Larder.Services;

/// <summary>A full-screen advert's picture, and the button that ends it.</summary>
internal sealed record FullScreenCard(SceneObject Root, Button Close);

/// <summary>The layouts of the house adverts, in canvas pixels.</summary>
internal static class HouseCards
{
    private const int PlacementsInARow = 3;
    private const float HopSeconds = 1.5f;
    private const float HopPixels = 16;
    private const float SlotSpacing = 106;
    private const float SlotY = -6;
    private const float MarkFontSize = 32;
    private const float RaysOpacity = 0.14f;

    private static readonly Vector2 MarkSize = new(88, 54);
    private static readonly Color Cocoa = Color.FromHex(0x4A2B17);
    private static readonly Color Night = Color.FromHex(0x23404F);
    private static readonly Color Blue = Color.FromHex(0x3D9BE0);
    private static readonly Color Gold = Color.FromHex(0xFFC93C);

    public static SceneObject Banner(SceneObject parent, HouseTip tip, Color background)
    {
        const float Height = 150, TextX = 70, TextWidth = 660;
        var card = Tinted(parent.AddImage("ui/white", size: new(Screen.CanvasWidth, Height)), background);
        AddShelf(card, tip, x: -405, y: 0, scale: 0.64f);
        AddText(card, tip.Headline, fontSize: 38, TextX, y: 42, TextWidth).Align = TextAlign.Left;
        AddText(card, tip.Advice, fontSize: 29, TextX, y: -26, TextWidth).Align = TextAlign.Left;
        AddMark(card, x: 480, y: 36);
        return card;
    }

    public static SceneObject Rectangle(SceneObject parent, HouseTip tip)
    {
        const float Width = 720, Height = 600;
        var card = parent.AddImage("ui/card", size: new(Width, Height)).Object;
        AddText(card, tip.Headline, fontSize: 52, x: 0, y: 215, width: 460);
        AddShelf(card, tip, x: 0, y: 10, scale: 1.4f);
        AddText(card, tip.Advice, fontSize: 36, x: 0, y: -205, width: 620);
        AddMark(card, x: 290, y: 240);
        return card;
    }

    public static FullScreenCard FullScreen(SceneObject parent, HouseTip tip, AdFormat format)
    {
        const float BelowTopEdge = -95;
        var root = AddBackdrop(parent);
        AddPanel(root, tip, format == AdFormat.AppOpen ? "Welcome back!" : tip.Headline);
        // Pins the mark to the middle of the top edge, from which y then counts, so it keeps its
        // distance from that edge on a window of any height.
        AddMark(root, x: -450, y: BelowTopEdge).Anchor = Vector2.UnitY;
        var close = root.AddImage("ui/button-close", x: 445, y: BelowTopEdge).Object;
        close.Anchor = Vector2.UnitY;
        return new FullScreenCard(root, close.Add(new Button()));
    }

    /// <summary>Adds a video's bar and its seconds, and returns the tween that runs them down.</summary>
    public static Tween AddCountdown(SceneObject card, float seconds)
    {
        var caption = card.AddLabel("", fontSize: 54, y: -610, width: 900);
        var bar = AddBar(card);
        var countdown = card.Stage.Tweens.Start(card, seconds, ShowProgress, Ease.Linear);
        // HouseAdverts stops the clock while the card is up; without this the countdown would
        // stand still and the reward would not come.
        countdown.IgnoresClockStops = true;
        // Fills the caption at once, as it is created empty.
        ShowProgress(0);
        return countdown;

        void ShowProgress(float share)
        {
            bar.FillAmount = share;
            // Rounding up keeps 0 for the very end: of 5 seconds, a share of 0.5 leaves 2.5 and
            // reads 3.
            caption.Show($"Reward in {(int)MathF.Ceiling(seconds * (1 - share))}");
        }
    }

    public static void Place(SceneObject card, AdPlacement placement)
    {
        // Relies on the enum's order, three to a row: BottomLeft is 6, which gives row 2, column 0
        // and the anchor (-1, -1).
        var (row, column) = Math.DivRem((int)placement, PlacementsInARow);
        card.Anchor = new Vector2(column - 1, 1 - row);
        // Pulls the card inwards by half its size from each edge it is anchored to: 720 by 600 at
        // BottomLeft moves by (360, 300), and Centered stays put.
        card.LocalPosition = new Vector3(-card.Anchor * card.Size / 2, 0);
    }

    private static SceneObject AddBackdrop(SceneObject parent)
    {
        const float RaysSide = 1700, WordmarkWidth = 688, WordmarkHeight = 240;
        // The backdrop doubles as the root: the rest of the card hangs from it, so destroying it
        // clears everything.
        var backdrop = Tinted(parent.AddImage("ui/white"), Night);
        backdrop.Fit = Fit.Window;
        Tinted(backdrop.AddImage("fx/rays", size: new(RaysSide)), Color.White.Faded(RaysOpacity));
        backdrop.AddImage("ui/wordmark", y: 590, size: new(WordmarkWidth, WordmarkHeight));
        return backdrop;
    }

    private static void AddPanel(SceneObject card, HouseTip tip, string headline)
    {
        const float Side = 940, TextWidth = 780;
        var panel = card.AddImage("ui/panel", y: -40, size: new(Side)).Object;
        AddText(panel, headline, fontSize: 74, x: 0, y: 325, TextWidth);
        Hop(AddShelf(panel, tip, x: 0, y: 25, scale: 2.1f));
        AddText(panel, tip.Advice, fontSize: 46, x: 0, y: -305, TextWidth);
    }

    private static Image AddBar(SceneObject card)
    {
        const float Width = 760, Height = 44, Rim = 4;
        var track = card.AddImage("ui/bar-track", y: -700, size: new(Width, Height)).Object;
        // The fill is 4 pixels short on each side, 752 by 36, which leaves the track visible as a
        // rim.
        var fill = track.AddImage("ui/bar-fill", size: new(Width - 2 * Rim, Height - 2 * Rim));
        fill.Color = Gold;
        return fill;
    }

    private static SceneObject AddShelf(SceneObject card, HouseTip tip, float x, float y, float scale)
    {
        var shelf = card.AddImage("board/shelf", x, y).Object;
        shelf.Scale = new Vector2(scale);
        // Centred for three items: i - 1 puts the slots at -106, 0 and 106 before the shelf's
        // scale. Each item hangs in a slot of its own, so Hop can move it from zero without losing
        // its place.
        for (var i = 0; i < tip.Items.Length; i++)
            shelf.AddChild("Slot", (i - 1) * SlotSpacing, SlotY).AddImage($"items/{tip.Items[i]}");
        return shelf;
    }

    private static void Hop(SceneObject shelf)
    {
        var slots = shelf.Children;
        var hopping = shelf.Stage.Tweens.Start(shelf, HopSeconds, share =>
        {
            for (var i = 0; i < slots.Count; i++)
            {
                // The slots hop in turn, with one more turn of rest. With three slots and a share
                // of 0.375, slot 0 gets 1.5, clamped to 1, and has landed; slot 1 gets 0.5 and is
                // 16 pixels up; slot 2 gets -0.5, clamped to 0, and waits.
                var shareOfOwnHop = Math.Clamp(share * (slots.Count + 1) - i, 0, 1);
                slots[i].Children[0].LocalPosition = Vector3.UnitY * HopPixels * float.SinPi(shareOfOwnHop);
            }
        }, Ease.Linear);
        // The items are at rest at both ends of a pass, so starting over shows no jump.
        hopping.Loop = LoopType.Restart;
        hopping.IgnoresClockStops = true;
    }

    private static SceneObject AddMark(SceneObject card, float x, float y)
    {
        var mark = Tinted(card.AddImage("ui/card", x, y, MarkSize), Blue);
        mark.AddLabel("Ad", MarkFontSize);
        return mark;
    }

    private static Label AddText(SceneObject card, string text, float fontSize, float x, float y, float width)
    {
        var label = card.AddLabel(text, fontSize, x, y, width);
        label.Color = Cocoa;
        return label;
    }

    private static SceneObject Tinted(Image image, Color color)
    {
        image.Color = color;
        return image.Object;
    }
}
