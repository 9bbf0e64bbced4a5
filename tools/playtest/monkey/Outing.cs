/*
 * Plays one seed from a temporary data folder, which its launches share so that each finds the
 * save of the one before. Play draws the date, region and remote values once, then starts launches
 * through Fresh until the diary's Seconds have grown by the time allowed. Launch compares the save
 * with what the last launch left, lets a Monkey loose on the game and turns any exception into
 * text. The date and the belongings at closing pass from launch to launch, and the first failure
 * ends the outing.
 */
using Tumbleway.Local;

namespace Tumbleway.Playtest;

/// <summary>One seed's play: a data folder, and launch after launch on it until the time is up.</summary>
public static class Outing
{
    /// <summary>
    /// The upper end is exclusive, so the longest launch drawn is 419 seconds.
    /// </summary>
    private const int ShortestLaunch = 20, LongestLaunch = 420;

    private static readonly DateTime Earliest = new(2026, 1, 1);

    /// <summary>The seed decides the save, so any three seeds in a row try them all.</summary>
    private enum Start { Veteran, FirstLaunch, Regular }

    /// <summary>
    /// Compared as one string before and after a restart, so it may hold only values that starting
    /// the game leaves alone.
    /// </summary>
    private static string Belongings => string.Join(
        ' ', SaveData.Coins, SaveData.Gems, SaveData.Helmet, SaveData.SuperBoost, SaveData.Pinatas,
        SaveData.UnopenedBoxes, SaveData.Magnet, SaveData.CoinBoost, SaveData.TotalPetsUnlocked, SaveData.BestScore);

    /// <summary>Returns what went wrong, if anything did.</summary>
    public static string? Play(int seed, float seconds, Diary diary)
    {
        using var folder = new TempFolder();
        var dice = new Random(seed);
        // The unsigned cast keeps the result within the enum for negative seeds: -1 becomes
        // 4294967295, whose remainder is 0, where a signed remainder would be -1.
        var start = (Start)((uint)seed % 3);
        // One outing in four opens at 23:57, so that midnight falls within any launch of more than
        // three minutes. The others open at any minute of the day.
        DateTime date = Earliest.AddDays(dice.Next(800)).AddMinutes(dice.OneIn(4) ? -3 : dice.Next(24 * 60));
        bool inEea = !dice.OneIn(4);
        // Written once, before the loop, so all launches of the outing find the same values.
        File.WriteAllText(Path.Combine(folder.Path, LocalAnalytics.ValuesFile), RemoteValues(dice));
        string kept = "";
        // The diary outlives the outing. Its tallies and visits go on growing, but the latest
        // lines should belong to this seed.
        diary.Latest.Clear();
        // Launch itself adds to Seconds, which moves the loop on. After the first round start
        // becomes FirstLaunch, so that Prepare leaves the inherited save alone.
        for (long end = diary[Tally.Seconds] + (long)seconds; diary[Tally.Seconds] < end; start = Start.FirstLaunch)
        {
            bool tools = dice.OneIn(12);
            var setup = new Setup
            {
                DataFolder = folder.Path,
                Scene = tools ? Designer.ToolSet.Scene : Catalogue.FirstScene,
                EditorTools = tools,
                PastAgeGate = false,
                Seed = dice.Next(),
                Date = date,
                Online = !dice.OneIn(5),
                Settings = new() { InEea = inEea },
            };
            // The last launch gets only what is left: with 100 seconds to go, a draw of 300
            // becomes 100.
            long length = Math.Min(dice.Next(ShortestLaunch, LongestLaunch), end - diary[Tally.Seconds]);
            (date, kept, string? failure) = Fresh.Run(() => Launch(setup, start, kept, length, dice, diary));
            if (failure is not null)
            {
                return failure;
            }

            date += dice.Absence();
        }

        return null;
    }

    private static (DateTime ClosedAt, string Kept, string? Failure) Launch(
        Setup setup, Start start, string kept, float seconds, Random dice, Diary diary)
    {
        diary[Tally.Launches]++;
        try
        {
            using var player = new Player(setup, () => Prepare(start, dice)) { SkipsInterstitials = false };
            // Checked before the monkey acts, while nothing can have been earned or spent. An
            // empty string marks the first launch, which has nothing to compare.
            if (kept != "" && kept != Belongings)
            {
                throw new BrokenRuleException($"The restart made {Belongings} of {kept}");
            }

            diary.Note($"launch {StoredDate.Write(setup.Date)}{(setup.Online ? "" : ", offline")}");
            new Monkey(player, dice, diary).Play(seconds);
            // The values are read before the using declaration disposes of the player.
            return (Clock.Now, Belongings, null);
        }
        catch (Exception failure)
        {
            diary[failure is DeadEndException ? Tally.DeadEnds : Tally.Errors]++;
            // The two exceptions of this tool say all in their message. Any other is written out
            // in full, with its stack trace.
            return (default, "", failure is DeadEndException or BrokenRuleException ? failure.Message : $"{failure}");
        }
        finally
        {
            // Runs after failures too. Rounding up makes a launch of 0.2 seconds count as 1, so
            // that a game that quits at once still uses up time.
            diary[Tally.Seconds] += (long)MathF.Ceiling(Clock.Time);
        }
    }

    private static string RemoteValues(Random dice) => $$"""
        {
            "age_verification_menu": {{dice.Next(1, 6)}},
            "NumRunsForPopup": {{dice.Next(1, 6)}},
            "FirstDeath": {{dice.Next(2)}},
            "FirstDeathRevive": {{dice.Next(3)}}
        }
        """;

    private static void Prepare(Start start, Random dice)
    {
        if (start == Start.FirstLaunch)
        {
            return;
        }

        // The profile goes first, so that the values drawn below have the last word.
        Profiles.Regular();
        (SaveData.Coins, SaveData.Gems, SaveData.TotalRuns) = (dice.Next(3000), dice.Next(6), dice.Next(6));
        SaveData.ExistingUser = dice.OneIn(2);
        if (start == Start.Veteran)
        {
            // Writes over the coins, gems and runs drawn above.
            AddWeeksOfPlay(dice);
        }
    }

    private static void AddWeeksOfPlay(Random dice)
    {
        (SaveData.Coins, SaveData.Gems) = (dice.Pick(9000, 60_000, 900_000), dice.Pick(10, 80, 900));
        (SaveData.TotalRuns, SaveData.PopupRuns, SaveData.CoinsCollected) = (640, dice.Next(12), 73_000);
        (SaveData.Magnet, SaveData.DoubleJump) = (dice.Next(7), dice.Next(7));
        (SaveData.DoubleScore, SaveData.CoinBoost) = (dice.Next(7), dice.Next(7));
        (SaveData.Helmet, SaveData.SuperBoost, SaveData.Pinatas) = (dice.Next(9), dice.Next(9), dice.Next(5));
        (SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes) = (dice.Next(3), dice.Next(3));
        SaveData.LastOpenTreasureHuntMonth = EventCalendar.Week / 4;
        // A single draw from 0 to 39, shared by all three weeks.
        SaveData.Week1TokenAmount = SaveData.Week2TokenAmount = SaveData.Week3TokenAmount = dice.Next(40);
        SaveData.TimeUntilRateMe = SaveData.TimeUntilRateMeLimit;
        Profiles.Streak(days: dice.Next(1, 30), missed: dice.Next(2), letters: dice.Next(3));
    }
}
