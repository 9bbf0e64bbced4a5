/*
 * Makes a save that holds as many keys as it can, then for each case damages a copy and launches
 * the game on it with the good save as the previous copy. The constructor plays once to get that
 * save and to find the guarded keys, which WithCheckTextsForged uses later. Try accepts two
 * outcomes: the save is read, or it is set aside and the previous copy takes its place. Either way
 * a full visit follows, and the game must leave a readable save behind.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbleway.Playtest;

/// <summary>A damaged save, with a good previous copy beside it.</summary>
public sealed class SaveOrdeal : Ordeal
{
    private const string SaveFile = "save.json";
    private const int GoodCoins = 43_210;
    private const int MostValues = 120;

    private readonly byte[] good;
    private readonly JsonObject values;

    /// <summary>The keys of the numbers that are stored with a check text.</summary>
    private readonly string[] guarded;

    /// <summary>
    /// The file is read after Play has quit the game and before the temporary folder goes at the
    /// end of the constructor.
    /// </summary>
    public SaveOrdeal()
    {
        using var folder = new TempFolder();
        Play(Setup with { DataFolder = folder.Path }, Profiles.Regular, WriteEveryKey);
        good = File.ReadAllBytes(Path.Combine(folder.Path, SaveFile));
        values = JsonNode.Parse(good)!.AsObject();
        // A key counts as guarded if the save also has an entry under the scrambled form of that
        // key.
        guarded = [.. values.Select(member => member.Key).Where(key => values.ContainsKey(Scrambled(key)))];
    }

    protected override string Try()
    {
        byte[] damaged = WithCheckTextsForged(Vandal.Damage(values, MostValues));
        Put(SaveFile, damaged);
        Put($"{SaveFile}.previous", good);
        bool setAside = false;
        // No profile is prepared, since it would write over the damaged save that the game is
        // meant to read.
        Play(Setup with { Online = !Vandal.OneIn(4) }, prepare: null, player =>
        {
            setAside = player.HasLogged("set aside");
            Require(setAside || IsJson(damaged, _ => true), "A broken save was taken without a word");
            // Checked before the visit, because playing can change the coins.
            Require(!setAside || SaveData.Coins == GoodCoins, "The previous copy was not used");
            new Visit(player, Vandal).Everything();
        });
        Require(!setAside || Holds($"{SaveFile}.unreadable-1", damaged), "The unreadable save was not kept");
        // Read after the game has quit, so this judges what the whole visit left on disk.
        Require(IsJson(File.ReadAllBytes(PathOf(SaveFile)), _ => true), "The game left a broken save");
        return setAside ? "set aside, and the previous copy played" : "read and played";
    }

    private static string Scrambled(string text) => QZUtility.ScrambleStringFlip(text);

    /// <summary>
    /// Fills the save by playing and then by writing values outright. The coins are set at the end,
    /// after the visit that could change them, because Try later knows the previous copy by that
    /// amount.
    /// </summary>
    private static void WriteEveryKey(Player player)
    {
        new Visit(player, new Vandal(0)).Everything();
        foreach (PropertyInfo value in typeof(SaveData).GetProperties().Where(value => value.CanWrite))
        {
            // Assigning a value to itself runs the setter, so that a key is written even where the
            // visit never touched it.
            value.SetValue(null, value.GetValue(null));
        }

        foreach (Mission mission in Mission.MissionList)
        {
            // Marked so that SaveAll also writes the missions that did not change.
            mission.m_IsDirty = true;
        }

        Mission.SaveAll();
        foreach (CharData pet in CharacterData.Instance.characterDataList)
        {
            pet.Unlocked = pet.Unlocked;
            App.Preferences.Write($"PetBuyAd{(int)pet.ID}", 1);
        }

        Array.ForEach(["A", "B", "C"], slot => SaveData.SetIntSecure($"CurrentMission{slot}", 0));
        PluginInterface.GDPRConsent.ShowPersonalisedAds = PluginInterface.GDPRConsent.IsInEU = true;
        App.Preferences.Write("TimeOfLastCheck", StoredDate.Write(Clock.Now));

        // A streak and a wait under way and offers due, so that their values are looked at.
        Profiles.Streak(days: 2);
        (SaveData.Pinatas, SaveData.RegularPinataStart) = (2, StoredDate.Write(Clock.Now));
        (SaveData.Coins, SaveData.TotalRuns, SaveData.PopupRuns, SaveData.SeenWhatsNew) = (GoodCoins, 9, 9, true);
    }

    /// <summary>A guarded number that disagrees with its check text would only ever read as its default.</summary>
    private byte[] WithCheckTextsForged(byte[] damaged)
    {
        // One case in ten keeps its mismatched pairs, so that the game meets those too. A save
        // that cannot be edited key by key is also left as it is.
        if (Vandal.OneIn(10) || !IsJson(damaged, IsSound))
        {
            return damaged;
        }

        JsonNode save = JsonNode.Parse(damaged)!;
        foreach (string key in guarded)
        {
            // Rebuilds one half of the pair from what the damage left in the other, so the two
            // agree again and the damaged number gets past the check.
            save[key] = Scrambled($"{save[Scrambled(key)]}");
        }

        return Encoding.UTF8.GetBytes(save.ToJsonString());

        // A name that occurs twice would make the edit by key throw. Turning a value into text
        // throws if its string is not valid Unicode; IsJson catches that and answers false, so the
        // comparison with null itself never fails.
        static bool IsSound(JsonElement save) =>
            save.EnumerateObject().CountBy(member => member.Name).All(name => name.Value == 1)
            && save.EnumerateObject().All(member => $"{member.Value}" is not null);
    }
}
