/*
 * Groups fixed English messages by service, in static classes of constants with no logic or state.
 * Being constants, they cannot be translated or replaced while the game runs. Two of the purchase
 * messages hold a {0} and must be formatted before they are shown.
 */
namespace Tumbleway.Game;

// The messages of services that the game does not offer.

public static class CloudManagerTextValues
{
    public const string RestoreFromCloud = "Restore From Cloud";
    public const string CloudSaveAvailable = "Cloud Save Available";
    public const string CloudOutOfSynch = "Cloud Out Of Synch";
    public const string WouldYouLikeToUseCloud = "Would You Like To Use Cloud Save Data?";
}

public static class FacebookTextValues
{
    public const string Failed = "Failed";
    public const string FailedToPost = "Failed To Post";
}

public static class RatingsTextValues
{
    public const string RateThisApp = "Rate This App";
    public const string AreYouEnjoyingThisApp = "Are You Enjoying This App?";
    public const string WouldYouLikeToRateThisApp = "Would You Like To Rate This App?";
}

public static class InAppTextValues
{
    public const string InAppPurchases = "In App Purchases";
    /// <summary>
    /// string.Format puts the item in place of {0}: "Coins" gives "Purchase Of Coins Was
    /// Successful".
    /// </summary>
    public const string PurchaseOf_WasSuccessful = "Purchase Of {0} Was Successful";
    public const string PurchaseAlreadyOwnedWouldYouLikeToRestore = "Purchase Already Owned Would You Like To Restore?";
    public const string PurhcaseOf_WasUnsuccessful = "Purchase Of {0} Was Unsuccessful";
    public const string PurchaseAlreadyOwned = "Purchase Already Owned";
}

public static class InterstitialsTextValues
{
    public const string VideoAdvert = "Video Advert";
    public const string NoContentAvailable = "No Content Available";
    public const string AnErrorHasOccurred = "An Error Has Occurred";
}

/// <summary>
/// It has no members of its own: the texts are static, so reading them needs no component.
/// </summary>
public sealed class GameTextValues : Component;
