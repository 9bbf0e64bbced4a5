using System.Globalization;

namespace Tumbleway.Game;

public enum RemoteConfigType
{
    DoubleCoinsAmount,
    MaxDoubleCoinsTime,
    AgeVerifyMenu,
    RewardedAdsCharacterUnlock,
    NumOfRunsForPopup,
    FirstDeathRevive,
    FreePinata,
    CoinsPinata,
    FirstDeath,
}

/// <summary>
/// The values that can be changed without a new release. Numbers are read anew each time, lists once.
/// </summary>
public static class QZRemoteConfigData
{
    private const int LargestElement = 100_000;

    private static readonly Dictionary<RemoteConfigType, (string Key, object Default)> configKeys = new()
    {
        [RemoteConfigType.DoubleCoinsAmount] = ("double_coins_amount", 5),
        [RemoteConfigType.MaxDoubleCoinsTime] = ("double_coins_length", 300),
        [RemoteConfigType.AgeVerifyMenu] = ("age_verification_menu", 2),
        [RemoteConfigType.RewardedAdsCharacterUnlock] = ("RewardedAdCharacterUnlock", "0,1,5,2,10,3,15,4,20"),
        [RemoteConfigType.NumOfRunsForPopup] = ("NumRunsForPopup", 5),
        [RemoteConfigType.FirstDeathRevive] = ("FirstDeathRevive", 2),
        [RemoteConfigType.FreePinata] = ("FreePinata", "6,0,1"),
        [RemoteConfigType.CoinsPinata] = ("CoinsPinata", "3,0"),
        [RemoteConfigType.FirstDeath] = ("FirstDeath", 0),
    };

    public static Dictionary<string, object> ConfigDefaults => configKeys.Values.ToDictionary();

    /// <summary>Activations of the coin doubler a day.</summary>
    public static int DoubleCoinsAmountValue => Number(RemoteConfigType.DoubleCoinsAmount);

    /// <summary>Seconds that one activation lasts.</summary>
    public static int MaxDoubleCoinsTimeValue => Number(RemoteConfigType.MaxDoubleCoinsTime);

    public static int AgeVerifyMenu => Number(RemoteConfigType.AgeVerifyMenu);

    /// <summary>Runs between two offers; at least 1.</summary>
    public static int NumRunsForPopup => Number(RemoteConfigType.NumOfRunsForPopup) is >= 1 and var runs
        ? runs
        : (int)FallBack(RemoteConfigType.NumOfRunsForPopup);

    public static int FirstDeathRevive => !PluginInterface.AdServiceInstance.Rewarded.IsReady() ? 2
        : Number(RemoteConfigType.FirstDeathRevive) is (1 or 2) and var rule ? rule : 0;

    public static int FirstDeath => MenuDeath.isFirstRun ? Number(RemoteConfigType.FirstDeath) : 1;

    /// <summary>Whether the counts add up from pet to pet, then pairs of a pet and the videos that unlock it.</summary>
    public static int[] AdsCharactersUnlock => field ??=
        List(RemoteConfigType.RewardedAdsCharacterUnlock, length => length >= 3 && length % 2 == 1);

    /// <summary>Hours and minutes of the wait, and the opens before it.</summary>
    public static int[] FreePinata => field ??= Clamped(RemoteConfigType.FreePinata, lowest: [0, 0, 1]);

    /// <summary>Hours and minutes of the wait.</summary>
    public static int[] CoinsPinata => field ??= Clamped(RemoteConfigType.CoinsPinata, lowest: [0, 0]);

    /// <summary>Called when fetched values come into force. Lists that were read stay as they are.</summary>
    public static void ReloadData()
    {
    }

    internal static (string Key, object Default) EntryOf(RemoteConfigType type) => configKeys[type];

    private static RemoteConfigDataFile Value(RemoteConfigType type) =>
        PluginInterface.AnalyticsInstance.RemoteConfig.GetValue(type);

    private static int Number(RemoteConfigType type) => (int)Value(type).LongValue;

    private static int[] List(RemoteConfigType type, Func<int, bool> isUsableLength) =>
        Parse(Value(type).StringValue) is { } list && isUsableLength(list.Length)
            ? list
            : Parse((string)FallBack(type))!;

    /// <summary>A list whose elements below their lowest, or absurdly high, are replaced by their defaults.</summary>
    private static int[] Clamped(RemoteConfigType type, int[] lowest)
    {
        int[] list = List(type, length => length >= lowest.Length), defaults = Parse((string)EntryOf(type).Default)!;
        for (int i = 0; i < lowest.Length; i++)
        {
            list[i] = list[i] < lowest[i] || list[i] > LargestElement ? defaults[i] : list[i];
        }

        return list;
    }

    private static int[]? Parse(string? text)
    {
        string[] pieces = (text ?? "").Split(',');
        int[] list = new int[pieces.Length];
        for (int i = 0; i < list.Length; i++)
        {
            if (!int.TryParse(pieces[i], CultureInfo.InvariantCulture, out list[i]))
            {
                return null;
            }
        }

        return list;
    }

    private static object FallBack(RemoteConfigType type)
    {
        (string key, object fallback) = EntryOf(type);
        Log.Warning($"The remote value \"{key}\" cannot be used; its default {fallback} holds");
        return fallback;
    }
}
