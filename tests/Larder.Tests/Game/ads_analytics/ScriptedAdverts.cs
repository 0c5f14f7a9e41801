/*
 * Stands in for an advert network: requests are written to Calls as short texts in the order they
 * arrive, and nothing is reported by itself. A test puts unit ids into Ready, raises Initialized
 * through FinishInitializing and sends events through Report.
 */
using Larder.Services;

namespace Larder.Tests;

/// <summary>An advert provider that notes what it is asked, and reports only what a test tells it to.</summary>
internal sealed class ScriptedAdverts : IAdProvider
{
    public event Action? Initialized;

    public event Action<AdEvent>? Reported;

    public string PlatformName => "scripted";
    public List<string> Calls { get; } = [];
    /// <summary>
    /// Holds unit ids, not formats, so two interstitial units can differ in readiness.
    /// </summary>
    public HashSet<string> Ready { get; } = [];

    public void FinishInitializing() => Initialized?.Invoke();

    /// <summary>
    /// The format is worked out from the unit, so the two cannot disagree. Without a subscriber the
    /// report is dropped.
    /// </summary>
    public void Report(AdEventKind kind, string unit, double revenue = 0) =>
        Reported?.Invoke(new AdEvent(kind, FormatOf(unit), unit, "net", revenue));

    public void Initialize(string key) => Calls.Add($"initialize {key}");

    public void CreateView(AdFormat format, string unitId, AdPlacement placement) => Calls.Add($"create {unitId} {placement}");

    public void SetBannerBackground(Color color) => Calls.Add(color == Color.White ? "white" : "tinted");

    /// <summary>
    /// Notes the format, whereas Show notes the unit id: a banner view gives "show Banner", not
    /// "show strip".
    /// </summary>
    public void ShowView(AdFormat format) => Calls.Add($"show {format}");

    public void HideView(AdFormat format) => Calls.Add($"hide {format}");

    public void Load(AdFormat format, string unitId) => Calls.Add($"load {unitId}");

    public bool IsReady(AdFormat format, string unitId) => Ready.Contains(unitId);

    public void Show(AdFormat format, string unitId) => Calls.Add($"show {unitId}");

    /// <summary>
    /// Regular, Extra and unknown ids fall through to Interstitial.
    /// </summary>
    private static AdFormat FormatOf(string unit) => unit switch
    {
        AdUnits.Banner => AdFormat.Banner,
        AdUnits.Rectangle => AdFormat.MediumRectangle,
        AdUnits.Video => AdFormat.Rewarded,
        AdUnits.AppOpen => AdFormat.AppOpen,
        _ => AdFormat.Interstitial,
    };
}
