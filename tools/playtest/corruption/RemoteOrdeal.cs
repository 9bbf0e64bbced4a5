/*
 * Damages the default remote values, puts them where the boot fetches them and plays a full visit.
 * The fetch may succeed or fail, but a failure has to be logged. After quitting, the file must
 * still hold the same bytes.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tumbleway.Local;

namespace Tumbleway.Playtest;

/// <summary>Damaged remote values, fetched at boot by a new player or by one with a pinata under way.</summary>
public sealed class RemoteOrdeal : Ordeal
{
    private readonly JsonNode values = JsonSerializer.SerializeToNode(QZRemoteConfigData.ConfigDefaults)!;

    protected override string Try()
    {
        byte[] damaged = Vandal.Damage(values, mostValues: 12);
        Put(LocalAnalytics.ValuesFile, damaged);
        bool fetched = false;
        // Null leaves the new player's state alone, and Play then installs only the levels.
        Action? profile = Vandal.OneIn(5) ? null : Waiting;
        Play(Setup with { Scene = Catalogue.FirstScene, PastAgeGate = false }, profile, player =>
        {
            new Visit(player, Vandal).Everything();
            fetched = PluginInterface.AnalyticsInstance.RemoteConfig.isSuccessful;
            Require(fetched || player.HasLogged("Fetch encountered an error"), "The fetch failed without a word");
        });
        Require(Holds(LocalAnalytics.ValuesFile, damaged), "The file of remote values was changed");
        return fetched ? "fetched and played" : "refused, and the defaults played";
    }

    /// <summary>
    /// Both pinata waits start at the present game time, so they are still running when the visit
    /// begins. The regular profile goes first, so that it cannot overwrite these values.
    /// </summary>
    private static void Waiting()
    {
        Profiles.Regular();
        SaveData.TotalRuns = SaveData.PopupRuns = 9;
        SaveData.FreePinataStart = SaveData.RegularPinataStart = StoredDate.Write(Clock.Now);
    }
}
