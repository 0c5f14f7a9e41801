namespace Larder.Services;

/// <summary>A source of adverts. It may raise its events on any thread.</summary>
public interface IAdProvider
{
    event Action Initialized;

    event Action<AdEvent> Reported;

    /// <summary>The name under which impressions are reported.</summary>
    string PlatformName { get; }

    void Initialize(string key);

    /// <summary>Prepares a banner or a medium rectangle, hidden at first.</summary>
    void CreateView(AdFormat format, string unitId, AdPlacement placement);

    void SetBannerBackground(Color color);

    void ShowView(AdFormat format);

    void HideView(AdFormat format);

    /// <summary>Begins to load a full-screen advert. The outcome is reported later.</summary>
    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);
}
