/*
 * Keeps the log wording of five advertisement formats as fixed records, so that AdsController can
 * run different formats through the same handlers. A request picks its record, and the load, open,
 * close and paid callbacks then write from it. The controller reads several nullable lines with
 * the null-forgiving operator, so a line may be null only where that format's path never reaches
 * it.
 */
namespace NailSpa.Game.Ads;

/// <summary>
/// The log lines of one advertisement format, written as the advertising log has always read (spelling included).
/// A null line is one the format does not write. Prefixes that end in a blank are followed by the error's message or
/// the reward's amount.
/// </summary>
internal sealed record AdLines(
    string Request,
    string Loaded,
    string LoadError,
    string? NoAd,
    string Opened,
    string Closed,
    string? Impression,
    string? Click,
    string? ShowFailed,
    string Paid,
    string? NotReady,
    string? Reward)
{
    /// <summary>
    /// The banner is wired up in RequestBannerAd and does not pass through the shared full-screen
    /// Loaded method, so the lines left null here are not read. PaidLine appends to Paid after its
    /// full stop, for example "Banner ad received a paid event. (currency: EUR, value: 1200".
    /// </summary>
    public static readonly AdLines Banner = new(
        Request: "Requesting Banner ad.",
        Loaded: "Banner ad loaded.",
        LoadError: "Banner ad failed to load with error: ",
        NoAd: null,
        Opened: "Banner ad opening.",
        Closed: "Banner ad closed.",
        Impression: null,
        Click: null,
        ShowFailed: null,
        Paid: "Banner ad received a paid event.",
        NotReady: null,
        Reward: null);

    /// <summary>
    /// LoadError is written when the network reports an error, NoAd when it returns neither an
    /// error nor an advertisement. That is why NoAd ends in a full stop and takes no suffix.
    /// </summary>
    public static readonly AdLines Interstitial = new(
        Request: "Requesting Interstitial ad.",
        Loaded: "Interstitial ad loaded.",
        LoadError: "Interstitial ad failed to load with error: ",
        NoAd: "Interstitial ad failed to load.",
        Opened: "Interstitial ad opening.",
        Closed: "Interstitial ad closed.",
        Impression: "Interstitial ad recorded an impression.",
        Click: "Interstitial ad recorded a click.",
        ShowFailed: "Interstitial ad failed to show with error: ",
        Paid: "Interstitial ad received a paid event.",
        NotReady: "Interstitial ad is not ready yet.",
        Reward: null);

    /// <summary>
    /// Reward ends in a blank because the amount is appended in invariant format: an amount of 5
    /// gives "Rewarded ad granted a reward: 5".
    /// </summary>
    public static readonly AdLines Rewarded = new(
        Request: "Requesting Rewarded ad.",
        Loaded: "Rewarded ad loaded.",
        LoadError: "Rewarded ad failed to load with error: ",
        NoAd: "Rewarded ad failed to load.",
        Opened: "Rewarded ad opening.",
        Closed: "Rewarded ad closed.",
        Impression: "Rewarded ad recorded an impression.",
        Click: "Rewarded ad recorded a click.",
        ShowFailed: "Rewarded ad failed to show with error: ",
        Paid: "Rewarded ad received a paid event.",
        NotReady: "Rewarded ad is not ready yet.",
        Reward: "Rewarded ad granted a reward: ");

    /// <summary>
    /// The spelling varies from line to line and is part of the log's wording, so a search of the
    /// log for "interstitial" misses the lines written "intersitial", such as Opened and Closed.
    /// </summary>
    public static readonly AdLines RewardedInterstitial = new(
        Request: "Requesting Rewarded Interstitial ad.",
        Loaded: "Rewarded interstitial ad loaded.",
        LoadError: "Rewarded intersitial ad failed to load with error: ",
        NoAd: "Rewarded intersitial ad failed to load.",
        Opened: "Rewarded intersitial ad opening.",
        Closed: "Rewarded intersitial ad closed.",
        Impression: "Rewarded intersitial ad recorded an impression.",
        Click: "Rewarded intersitial ad recorded a click.",
        ShowFailed: "Rewarded intersitial ad failed to show with error: ",
        Paid: "Rewarded intersitial ad received a paid event.",
        NotReady: "Rewarded Interstitial ad is not ready yet.",
        Reward: "Rewarded interstitial granded a reward: ");

    /// <summary>
    /// NotReady is null because ShowAppOpenAd returns without a word when nothing is available, and
    /// Reward because this format is shown without a reward callback. Loaded asks for the app to be
    /// sent to the background since coming back to the foreground is what triggers the show.
    /// </summary>
    public static readonly AdLines AppOpen = new(
        Request: "Requesting App Open ad.",
        Loaded: "App Open ad loaded. Please background the app and return.",
        LoadError: "App open ad failed to load with error: ",
        NoAd: "App open ad failed to load.",
        Opened: "App open ad opened.",
        Closed: "App open ad closed.",
        Impression: "App open ad recorded an impression.",
        Click: "App open ad recorded a click.",
        ShowFailed: "App open ad failed to show with error: ",
        Paid: "App open ad received a paid event.",
        NotReady: null,
        Reward: null);

    /// <summary>A paid event's line: the prefix, then the currency and the value, with no closing parenthesis.</summary>
    public string PaidLine(string currency, long value) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} (currency: {1}, value: {2}", Paid, currency, value);
}
