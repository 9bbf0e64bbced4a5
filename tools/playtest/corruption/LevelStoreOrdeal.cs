/*
 * Writes a store of the excerpt's tiles and segments into the data folder, with damage to the
 * whole, to single records, to both or to neither, and opens the editor on it. Shelf builds each
 * half of the store, and the inherited Edit does the editing. The levels underneath are good, so
 * the editor must open in each case.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tumbleway.Local;

namespace Tumbleway.Playtest;

/// <summary>The file in which the editor keeps a designer's work, damaged as a whole or inside a record.</summary>
public sealed class LevelStoreOrdeal : LevelOrdeal
{
    private const string StoreFile = $"{LevelStore.FolderName}/store.json";

    protected override string Try()
    {
        var store = new JsonObject
        {
            ["t"] = Shelf(Levels.Tiles["Tiles"]!),
            ["s"] = Shelf(Levels.Segments["Segments"]!),
        };
        // Without this damage the store is sound JSON even if its records are broken, since each
        // record is kept as a string.
        byte[] damaged = Vandal.OneIn(2) ? Vandal.Damage(store, 2) : Encoding.UTF8.GetBytes(store.ToJsonString());
        Put(StoreFile, damaged);
        bool setAside = false;
        Play(EditorSetup, Profiles.Regular, player =>
        {
            Require(Edit(player), "The editor did not open");
            setAside = player.HasLogged("set aside");
        });
        // The bytes that were set aside must equal those written before launch.
        Require(!setAside || Holds($"{StoreFile}.unreadable-1", damaged), "The unreadable store was not kept");
        return setAside ? "set aside, and the game's levels opened" : "opened in the editor";
    }

    /// <summary>
    /// Files the text of each record under its name; if a name occurs twice, the later record
    /// replaces the earlier.
    /// </summary>
    private JsonObject Shelf(JsonNode records)
    {
        JsonObject shelf = [];
        foreach (JsonNode record in records.AsArray().OfType<JsonNode>())
        {
            shelf[$"{record["Name"]}"] =
                Vandal.OneIn(3) ? Encoding.UTF8.GetString(Vandal.Damage(record, 3)) : record.ToJsonString();
        }

        return shelf;
    }
}
