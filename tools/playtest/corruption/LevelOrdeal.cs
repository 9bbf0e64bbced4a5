/*
 * Damages either the tiles or the segments of a small level excerpt, then gives the same text to
 * the game and to the editor in two separate launches. In the game the autopilot runs first
 * through the level and then through a trial of the loaded tiles. The editor puts the records on
 * its workspace, inspects some and saves. Refusing the text is a valid outcome, and the returned
 * sentence says how far each program got.
 */
using System.Text;

namespace Tumbleway.Playtest;

/// <summary>Damaged level texts, for the game and then for the editor.</summary>
public class LevelOrdeal : Ordeal
{
    private const int MostValues = 4;
    private const float LongestRunSeconds = 25;
    private const int MostInspected = 12;

    /// <summary>
    /// Worked out at each use, so it carries the data folder and seed of the case under way.
    /// </summary>
    protected Setup EditorSetup => Setup with { Scene = "Editor", EditorTools = true };

    protected override string Try()
    {
        // Tiles are chosen unless the one-in-four roll hits. The other file stays whole, because
        // Use puts the excerpt's own text where it gets null.
        bool hitsTiles = !Vandal.OneIn(4);
        string damaged = Encoding.UTF8.GetString(Vandal.Damage(hitsTiles ? Levels.Tiles : Levels.Segments, MostValues));
        // Play first installs the whole excerpt and then calls this, so the damaged text replaces
        // the good one.
        void UseLevels()
        {
            Profiles.Regular();
            Levels.Use(tiles: hitsTiles ? damaged : null, segments: hitsTiles ? null : damaged);
        }

        bool refused = false, finished = false, opened = false;
        Play(Setup, UseLevels, player =>
        {
            player.Step(2);
            refused = player.HasLogged("The level data did not load. ServerData_");
            Player.Menus.PlayGame();
            RunUnharmed(player, () => TempData.PlayerPosition.Z > 2 * GameConstants.CellSpacing);
            // The tile list is read after the first run, from what the game has loaded by then.
            var trial = new Trial(player, [.. QZTileLoader.tileList()!.Values], GameConstants.MaxSpeed);
            RunUnharmed(player, () => trial.IsFinished);
            finished = trial.IsFinished;
        });
        Play(EditorSetup, UseLevels, player => opened = Edit(player));
        // A logged refusal outranks the trial's result, even if the trial finished.
        return (refused ? "refused by the game" : finished ? "laid and run to the end" : "laid and run part of the way")
            + (opened ? ", opened in the editor" : ", refused by the editor");
    }

    /// <summary>
    /// Stops at whichever comes first: 25 seconds on the game's clock, the autopilot's end or the
    /// goal. Running out of time is no failure, so the caller must check the goal itself.
    /// Invincibility is renewed before each step so that it does not run out on the way.
    /// </summary>
    private static void RunUnharmed(Player player, Func<bool> isFarEnough)
    {
        for (float end = Clock.Time + LongestRunSeconds; Clock.Time < end && Autopilot.IsRunning && !isFarEnough();)
        {
            TempData.InvincibilityTimeRemaining = SaveData.InvincibilityTime;
            player.Step();
        }
    }

    /// <summary>
    /// Gives the instance itself before its children, at every depth.
    /// </summary>
    private static IEnumerable<TWBaseInstance> Throughout(TWBaseInstance shown) =>
        shown.Children.SelectMany(Throughout).Prepend(shown);

    /// <summary>Puts every record on the workspace, inspects some of what shows, and saves.</summary>
    protected bool Edit(Player player)
    {
        new Designer(player).WaitForDownload();
        // An editor that did not load is accepted only if it logged why; false then tells the
        // caller that nothing was edited.
        if (!TWDataStore.HasDownloaded)
        {
            Require(player.HasLogged("Could not download the level data"), "The editor stayed empty without a word");
            return false;
        }

        TWMain editor = Designer.Editor;
        editor.GetMasterSegmentList().ForEach(editor.AddToWorkspace);
        editor.GetMasterTileList().FindAll(tile => tile.SubscribedTiles.Count == 0).ForEach(editor.AddToWorkspace);
        // The shuffle draws from the case's dice, so a seed repeats the choice. Sorting also
        // collects the whole tree before the first selection, so that changes during a step cannot
        // disturb the walk.
        foreach (TWBaseInstance shown in
            editor.Workspace.SelectMany(Throughout).OrderBy(_ => Vandal.Next()).Take(MostInspected))
        {
            editor.SetSelectedHeirarchyObject(shown);
            player.Step();
        }

        editor.Save(TWMain.TempFileName);
        player.Step(2);
        return true;
    }
}
