/*
 * Passes the revenue of one paid impression on to three places: the running totals in
 * TrackingProxy, the analytics service and the attribution service. Handle calls ReportRevenue for
 * a RevenuePaid report of any format. Analytics gets the amount as a number, attribution gets it
 * as text.
 */
using System.Globalization;
using Larder.Game;
using Larder.Services;
using Tracking;

namespace Monetize;

public sealed partial class AdMediation
{
    private const string Currency = "USD";

    // Enough places for the smallest double, so that no revenue is ever written with an exponent.
    private static readonly string PlainDecimal = "0." + new string('#', 339);

    private void ReportRevenue(AdEvent impression)
    {
        // When collecting is off, the running totals stay unchanged too, not just the two
        // services.
        if (!settings.enableRevenueCollecting) return;

        TrackingProxy.TrackRevenue(impression.Revenue);
        ReportToAnalytics(impression);
        ReportToAttribution(impression);
    }

    private void ReportToAnalytics(AdEvent impression)
    {
        EventParameter[] parameters =
        [
            new("ad_platform", provider.PlatformName),
            new("ad_source", impression.Network),
            new("ad_unit_name", impression.UnitId),
            new("ad_format", impression.Format.ToString()),
            new("value", impression.Revenue),
            new("currency", Currency),
        ];
        // Both events carry the same parameters, so a change to the array above reaches both.
        GameRun.Current.Analytics.LogEvent("ad_impression", parameters);
        GameRun.Current.Analytics.LogEvent("Ad_Impression_Revenue", parameters);
    }

    private void ReportToAttribution(AdEvent impression)
    {
        // The fixed format and invariant culture keep the amount plain: 0.0000123 is written as
        // 0.0000123, not 1.23E-05, and with a point whatever the system's language.
        var values = new Dictionary<string, string>
        {
            ["af_revenue"] = impression.Revenue.ToString(PlainDecimal, CultureInfo.InvariantCulture),
            ["af_currency"] = Currency,
            ["af_content_type"] = "iaa",
            ["ad_type"] = FormatNameOf(impression.UnitId),
        };
        GameRun.Current.Attribution.SendEvent("af_revenue", values);
    }

    /// <summary>If formats share an id, the entry lowest in this table wins.</summary>
    private string FormatNameOf(string unitId)
    {
        (string Id, string Name)[] units =
        [
            (m_bannerAdUnitId, "banner"),
            (m_mediumBannerAdUnitId, "medium_banner"),
            (m_interstitialAdUnitId, "interstitial"),
            (m_extraInterstitialAdUnitId, "extra_interstitial"),
            (m_rvAdUnitId, "rewarded_video"),
            (m_appOpenAdUnitId, "app_open"),
        ];
        // An unknown id yields the default tuple, whose Name is null, hence the fallback. If the
        // interstitial and extra interstitial units share an id, the result is extra_interstitial.
        return units.LastOrDefault(unit => unit.Id == unitId).Name ?? "";
    }
}
