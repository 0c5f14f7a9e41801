/*
 * Serves adverts as drawn cards and tells of them through Reported. Banners and rectangles are
 * views: CreateView makes a holder that ShowView fills and HideView empties, so a format must be
 * created before either call. Full-screen formats go through Load, IsReady, Show and Close; Show
 * uses up the load and stops the stage's clock, and Close removes the card, restarts the clock and
 * begins the quiet spell. Both paths share the impression count, which picks the tip.
 */
namespace Larder.Services;

/// <summary>The game's own adverts: cards with play tips, drawn over the scene. No network is involved, and no key.</summary>
public sealed class HouseAdverts : IAdProvider
{
    private const string Network = "house";
    private const float LoadSeconds = 0.25f;
    private const float VideoSeconds = 5;
    private const double ViewRevenueDollars = 0.0005;
    private const double FullScreenRevenueDollars = 0.004;

    private readonly Stage _stage;
    private readonly TimeProvider _calendar;
    private readonly TimeSpan _quietSpell;
    private readonly SceneObject _root;
    private readonly HashSet<(AdFormat, string)> _loaded = [];
    private readonly Dictionary<AdFormat, AdView> _views = [];
    private Color _bannerBackground = Color.White;
    private SceneObject? _fullScreen;
    /// <summary>
    /// So far back that no ordinary quiet spell holds before the first full-screen advert has
    /// closed.
    /// </summary>
    private DateTimeOffset _lastClosed = DateTimeOffset.MinValue;
    private int _impressions;

    /// <param name="quietSpell">How long after a full-screen advert no unasked one is ready.</param>
    public HouseAdverts(Stage stage, TimeProvider calendar, TimeSpan quietSpell)
    {
        _stage = stage;
        _calendar = calendar;
        _quietSpell = quietSpell;
        _root = stage.Overlay.AddChild(nameof(HouseAdverts));
        _root.Fit = Fit.Canvas;
        // Lets the holders below, and so a banner on show, outlast a change of scene.
        _root.SurvivesSceneLoads = true;
    }

    public event Action? Initialized;

    public event Action<AdEvent>? Reported;

    public string PlatformName => Network;

    /// <summary>
    /// The difference is taken without its sign. With a spell of 30 seconds, a device clock set
    /// back an hour gives 3600 seconds and ends the spell; a negative difference would have
    /// prolonged it by that hour.
    /// </summary>
    private bool IsQuietSpell => (_calendar.GetUtcNow() - _lastClosed).Duration() < _quietSpell;

    public void Initialize(string key) => _stage.Post(() => Initialized?.Invoke());

    public void CreateView(AdFormat format, string unitId, AdPlacement placement)
    {
        var holder = _root.AddChild(format.ToString());
        holder.Fit = Fit.Canvas;
        _views[format] = new AdView(unitId, placement, holder);
        Report(AdEventKind.Loaded, format, unitId);
    }

    public void SetBannerBackground(Color color) => _bannerBackground = color;

    public void ShowView(AdFormat format)
    {
        // Clears the old card first, so a repeated call replaces it with the next tip and does not
        // stack a second one.
        HideView(format);
        var (unitId, placement, holder) = _views[format];
        var tip = HouseTip.Numbered(_impressions);
        var card = format == AdFormat.Banner ? HouseCards.Banner(holder, tip, _bannerBackground) : HouseCards.Rectangle(holder, tip);
        HouseCards.Place(card, placement);
        card.Add(new HouseAdvert(format)).Clicked.Add(() => Report(AdEventKind.Clicked, format, unitId));
        ReportImpression(format, unitId, ViewRevenueDollars);
    }

    public void HideView(AdFormat format)
    {
        foreach (var card in _views[format].Holder.Children.ToList()) card.DestroyNow();
    }

    public void Load(AdFormat format, string unitId) => _stage.Clock.After(_root, LoadSeconds, () =>
    {
        _loaded.Add((format, unitId));
        Report(AdEventKind.Loaded, format, unitId);
    });

    /// <summary>
    /// A rewarded advert skips the quiet spell, but like the others it needs a finished load and no
    /// full-screen card already up.
    /// </summary>
    public bool IsReady(AdFormat format, string unitId) =>
        _loaded.Contains((format, unitId)) && !_fullScreen.Exists() && (format == AdFormat.Rewarded || !IsQuietSpell);

    public void Show(AdFormat format, string unitId)
    {
        if (!IsReady(format, unitId))
        {
            Report(AdEventKind.DisplayFailed, format, unitId);
            return;
        }

        _loaded.Remove((format, unitId));
        // The card's own tweens ignore clock stops, so they go on moving while the game stands
        // still.
        _stage.Clock.IsStopped = true;
        _stage.Keyboard.DropFocus();
        var card = HouseCards.FullScreen(_root, HouseTip.Numbered(_impressions), format);
        _fullScreen = card.Root;
        card.Root.Add(new HouseAdvert(format) { CloseButton = card.Close }).Clicked.Add(() => Report(AdEventKind.Clicked, format, unitId));
        card.Close.Clicked.Add(() => Close(format, unitId));
        if (format == AdFormat.Rewarded) PlayVideo(card, unitId);
        ReportImpression(format, unitId, FullScreenRevenueDollars);
    }

    private void PlayVideo(FullScreenCard card, string unitId)
    {
        var video = HouseCards.AddCountdown(card.Root, VideoSeconds);
        video.OnComplete = () =>
        {
            // Reported before Close reports Hidden, so a listener knows by then that the reward
            // was earned. The close button calls Close alone and earns nothing.
            Report(AdEventKind.RewardReceived, AdFormat.Rewarded, unitId);
            Close(AdFormat.Rewarded, unitId);
        };
    }

    private void Close(AdFormat format, string unitId)
    {
        _fullScreen?.DestroyNow();
        _stage.Clock.IsStopped = false;
        _lastClosed = _calendar.GetUtcNow();
        // Comes last, so that listeners find the card gone and the clock running.
        Report(AdEventKind.Hidden, format, unitId);
    }

    private void ReportImpression(AdFormat format, string unitId, double revenue)
    {
        // Raised after the card has taken its tip, so the first card gets number 0 and the next
        // number 1, whatever their formats.
        _impressions++;
        Report(AdEventKind.Displayed, format, unitId);
        Report(AdEventKind.RevenuePaid, format, unitId, revenue);
    }

    private void Report(AdEventKind kind, AdFormat format, string unitId, double revenue = 0) =>
        Reported?.Invoke(new AdEvent(kind, format, unitId, Network, revenue));

    private sealed record AdView(string UnitId, AdPlacement Placement, SceneObject Holder);
}
