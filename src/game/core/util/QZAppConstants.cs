/*
 * Gathers fixed settings in one place, without any logic. The constants are compiled into the code
 * that uses them, so a separately built assembly must be rebuilt to see a change.
 */
namespace Tumbleway.Game;

/// <summary>The publisher's accounts. The game has none with any outside service, so those are empty.</summary>
public static class QZAppConstants
{
    public const string PackageName = "org.tumbleway.game";
    public const string StoreApplicationId = "";
    public const string BannerUnitId = "";
    public const string InterstitialUnitId = "";
    public const string RewardedUnitId = "";
    public const string AdNetworkKey = "";
    public const string AnalyticsId = "";
    public const string HouseAdFeedLink = "";
    public const string SocialApplicationId = "";
    public const string ReferralName = "Tumbleway";
    public const string ReferralRedirectLink = "";
    public const int PreferredPictureSize = 64;
    public const bool IsOtherStoreBuild = false;

    /// <summary>
    /// An array cannot be a constant, so this is a readonly field, which fixes the reference and
    /// not the contents.
    /// </summary>
    public static readonly string[] AdNetworkZones = [];
}
