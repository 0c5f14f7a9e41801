namespace Larder.Services;

/// <summary>The shapes that an advert comes in.</summary>
public enum AdFormat
{
    Banner,
    MediumRectangle,
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>What can happen to an advert.</summary>
public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Hidden,
    RewardReceived,
    RevenuePaid,
}

/// <summary>Something that happened to the advert of a unit. The revenue is in US dollars.</summary>
public sealed record AdEvent(AdEventKind Kind, AdFormat Format, string UnitId, string Network = "", double Revenue = 0);
