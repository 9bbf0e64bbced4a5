namespace Tumbleway.Game;

/// <summary>The identifiers under which adverts are asked for.</summary>
public static class AdServiceIDs
{
    public static bool TestAds { get; set; }

    public static string AppID => App.Host.Adverts.Account.Application;

    public static string BannerKey => Units.BannerUnit;

    public static string InterstitialKey => Units.InterstitialUnit;

    public static string RewardedKey => Units.VideoUnit;

    private static AdvertAccount Units => TestAds ? new() : App.Host.Adverts.Account;
}

/// <summary>Empty: every purpose of a video shares <see cref="AdServiceIDs.RewardedKey"/>.</summary>
public static class RewardedAdIDs;
