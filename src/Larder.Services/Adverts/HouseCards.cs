namespace Larder.Services;

/// <summary>A full-screen advert's picture, and the button that ends it.</summary>
internal sealed record FullScreenCard(SceneObject Root, Button Close);

/// <summary>The layouts of the house adverts.</summary>
internal static class HouseCards
{
    private const int PlacementsInARow = 3;
    private const float HopSeconds = 1.5f;
    private const float HopPixels = 16;

    private static readonly Color Cocoa = Color.FromHex(0x4A2B17);
    private static readonly Color Night = Color.FromHex(0x23404F);
    private static readonly Color Blue = Color.FromHex(0x3D9BE0);
    private static readonly Color Gold = Color.FromHex(0xFFC93C);

    public static SceneObject Banner(SceneObject parent, HouseTip tip, Color background)
    {
        var card = Tinted(parent.AddImage("ui/white", size: new(Screen.CanvasWidth, 150)), background);
        AddShelf(card, tip, -405, 0, 0.64f);
        AddText(card, tip.Headline, 38, 70, 42, 660).Align = TextAlign.Left;
        AddText(card, tip.Advice, 29, 70, -26, 660).Align = TextAlign.Left;
        AddMark(card, 480, 36);
        return card;
    }

    public static SceneObject Rectangle(SceneObject parent, HouseTip tip)
    {
        var card = parent.AddImage("ui/card", size: new(720, 600)).Object;
        AddText(card, tip.Headline, 52, 0, 215, 460);
        AddShelf(card, tip, 0, 10, 1.4f);
        AddText(card, tip.Advice, 36, 0, -205, 620);
        AddMark(card, 290, 240);
        return card;
    }

    public static FullScreenCard FullScreen(SceneObject parent, HouseTip tip, AdFormat format)
    {
        var root = Tinted(parent.AddImage("ui/white"), Night);
        root.Fit = Fit.Window;
        Tinted(root.AddImage("fx/rays", size: new(1700, 1700)), Color.White.Faded(0.14f));
        root.AddImage("ui/wordmark", 0, 590, new(688, 240));

        var panel = root.AddImage("ui/panel", 0, -40, new(940, 940)).Object;
        AddText(panel, format == AdFormat.AppOpen ? "Welcome back!" : tip.Headline, 74, 0, 325, 780);
        Hop(AddShelf(panel, tip, 0, 25, 2.1f));
        AddText(panel, tip.Advice, 46, 0, -305, 780);

        AddMark(root, -450, -95).Anchor = Vector2.UnitY;
        var close = root.AddImage("ui/button-close", 445, -95).Object;
        close.Anchor = Vector2.UnitY;
        return new FullScreenCard(root, close.Add(new Button()));
    }

    /// <summary>Adds a video's bar and its seconds, and returns the tween that runs them down.</summary>
    public static Tween AddCountdown(SceneObject card, float seconds)
    {
        var caption = card.AddLabel("", 54, 0, -610, 900);
        var bar = card.AddImage("ui/bar-track", 0, -700, new(760, 44)).Object.AddImage("ui/bar-fill", size: new(752, 36));
        bar.Color = Gold;
        var countdown = card.Stage.Tweens.Start(card, seconds, ShowProgress, Ease.Linear);
        countdown.IgnoresClockStops = true;
        ShowProgress(0);
        return countdown;

        void ShowProgress(float share)
        {
            bar.FillAmount = share;
            caption.Show($"Reward in {(int)MathF.Ceiling(seconds * (1 - share))}");
        }
    }

    public static void Place(SceneObject card, AdPlacement placement)
    {
        var (row, column) = Math.DivRem((int)placement, PlacementsInARow);
        card.Anchor = new Vector2(column - 1, 1 - row);
        card.LocalPosition = new Vector3(-card.Anchor * card.Size / 2, 0);
    }

    private static SceneObject AddShelf(SceneObject card, HouseTip tip, float x, float y, float scale)
    {
        var shelf = card.AddImage("board/shelf", x, y).Object;
        shelf.Scale = new Vector2(scale);
        for (var i = 0; i < tip.Items.Length; i++) shelf.AddChild("Slot", (i - 1) * 106, -6).AddImage($"items/{tip.Items[i]}");
        return shelf;
    }

    private static void Hop(SceneObject shelf)
    {
        var slots = shelf.Children;
        var hopping = shelf.Stage.Tweens.Start(shelf, HopSeconds, share =>
        {
            for (var i = 0; i < slots.Count; i++)
                slots[i].Children[0].LocalPosition = Vector3.UnitY * HopPixels * float.SinPi(Math.Clamp(share * (slots.Count + 1) - i, 0, 1));
        }, Ease.Linear);
        hopping.Loop = LoopType.Restart;
        hopping.IgnoresClockStops = true;
    }

    private static SceneObject AddMark(SceneObject card, float x, float y)
    {
        var mark = Tinted(card.AddImage("ui/card", x, y, new(88, 54)), Blue);
        mark.AddLabel("Ad", 32);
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
