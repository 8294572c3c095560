namespace NailSpa.Platform.Ads;

/// <summary>The advertisement formats an ad network serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}

/// <summary>Whether the game is in front of the player or behind another window.</summary>
public enum AppState
{
    Foreground,
    Background,
}

/// <summary>Where a banner stands on the screen.</summary>
public enum AdPosition
{
    Top,
    Bottom,
}

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

/// <summary>How the network is to treat requests with regard to children: unspecified (-1), no (0) or yes (1).</summary>
public enum TagForChildDirectedTreatment
{
    Unspecified = -1,
    False = 0,
    True = 1,
}

/// <summary>Settings applied to every request: the child-directed tag and the devices that get test advertisements.</summary>
public sealed record RequestConfiguration(TagForChildDirectedTreatment TagForChildDirectedTreatment, IReadOnlyList<string> TestDeviceIds);

/// <summary>One request for one load; carries the keywords that describe the game.</summary>
public sealed record AdRequest(IReadOnlyList<string> Keywords);

/// <summary>A banner's size in canvas units (the 1920 x 1080 reference screen).</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>Asks for a banner as wide as the screen.</summary>
    public const int FullWidth = -1;
}

/// <summary>Why a load or a show failed.</summary>
public class AdError
{
    public AdError(string message) => Message = message;

    public string Message { get; }

    public string GetMessage() => Message;

    public override string ToString() => Message;
}

/// <summary>Why a load failed.</summary>
public sealed class LoadAdError : AdError
{
    public LoadAdError(string message) : base(message)
    {
    }
}

/// <summary>What an advertisement earned: a currency code and a value (in millionths of the currency unit).</summary>
public readonly record struct AdValue(string CurrencyCode, long Value);

/// <summary>What a rewarded advertisement grants when watched to the end.</summary>
public readonly record struct Reward(string Type, double Amount);

/// <summary>What the network says when it has finished starting up.</summary>
public sealed record InitializationStatus(bool Ready);
