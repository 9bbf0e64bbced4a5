/*
 * Lets an autopilot play until the daily word is complete and a hunt token is taken, then quits
 * the run and checks both in the hub. The local PlayUntil drives each stage and throws when a
 * stage takes too long. Pictures during the run use no wait of their own, because Picture's wait
 * does not go through the pilot.
 */
namespace Tumbleway.Playtest;

/// <summary>A run that spells the daily word and finds a ladybird, and what the hub makes of it.</summary>
public sealed class WordHuntLeg : TourLeg
{
    /// <summary>
    /// CloseUp is a distance along Z; Patience is in seconds and applies to each PlayUntil call,
    /// not to the whole run.
    /// </summary>
    private const float CloseUp = 5, Patience = 240;

    protected override void Prepare()
    {
        base.Prepare();
        SaveData.SeenWhatsNew = true;
        Profiles.Streak(days: 3, word: "Pug");
    }

    protected override void Walk()
    {
        Player.StartRun();
        var pilot = new Autopilot(Player);
        // Counts the letters already taken. "Pug" takes three passes, with letter at 0, 1 and 2,
        // and each ends when the collected count differs from that number.
        for (int letter = 0; DailyTaskManager.WordAvailable; letter++)
        {
            PlayUntil(() => IsAhead(PowerUpType.DailyTaskLetter));
            Picture("letter", after: 0);
            PlayUntil(() => DailyTaskManager.Manager.GetNumLettersCollected() != letter);
            PlayFor(0.7f);
            Picture("letter-taken", after: 0);
        }

        PlayUntil(() => IsAhead(PowerUpType.TreasureHuntToken));
        Picture("token", after: 0);
        PlayUntil(() => Menus.menuTreasureHunt.GetTokens() > 0);
        Player.Tap(Menus.menuPlay.PauseButton);
        Player.Tap(Menus.menuPause.HomeButton);
        Player.Tap("Yes");
        Player.Tap(Player.WaitFor<MenuMain2>().rewardsButton);
        Player.Tap("Daily Word");
        Picture("word-done");
        Player.Tap("Hunt");
        Picture("token-counted");
        Player.Tap("Week 3");
        Picture("week-to-come");

        // The condition is never met, so the pilot plays for the full time, and its false result
        // is expected.
        void PlayFor(float seconds) => pilot.PlayUntil(() => false, seconds);

        void PlayUntil(Func<bool> condition)
        {
            if (!pilot.PlayUntil(condition, Patience))
            {
                throw new TimeoutException($"The run got no further than {Autopilot.Whereabouts}");
            }
        }
    }

    /// <summary>
    /// Looks through the pick-ups of all current cells. One that is 3 ahead of the player counts;
    /// one level with the player, behind, or 5 or more ahead does not.
    /// </summary>
    private static bool IsAhead(PowerUpType kind) => csBrummaRun.Instance.m_cells
        .SelectMany(cell => cell.PowerUps)
        .Where(pickUp => pickUp.type == kind)
        .Any(pickUp => pickUp.mesh!.transform.Position.Z - TempData.PlayerPosition.Z is > 0 and < CloseUp);
}
