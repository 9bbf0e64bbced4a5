/*
 * Plays one launch with random touches, keys and absences. Play loops until its time is up or the
 * game asks to quit: it draws an action from the list that Habits picks for the present screen,
 * waits a moment, has Sights count what is showing, and now and then has Pathfinder prove that the
 * home screen and a new run can still be reached. Failures leave as exceptions: from the Watchdog
 * that the constructor hangs on the player, from Pathfinder, or from the look at the log after
 * quitting.
 */
using Tumbleway.Local;

namespace Tumbleway.Playtest;

/// <summary>Plays one launch at random: hasty, curious and often distracted.</summary>
public sealed partial class Monkey
{
    /// <summary>
    /// The mean, not a fixed gap: NextProof draws anything from 0 to 240 seconds.
    /// </summary>
    private const float SecondsBetweenWaysHome = 120;
    private const float LongestWait = 20;

    /// <summary>Sixtieths of a second to the next action. The short ones land in slides and wipes.</summary>
    private static readonly int[] Pauses = [0, 0, 1, 3, 8, 15, 24, 30, 45, 60, 120], HastyPauses = [0, 0, 2, 6, 12, 24];

    private static readonly Key[] GameKeys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.P, Key.Enter];

    private readonly Player player;
    /// <summary>
    /// Shared with the caller, who goes on drawing from it, so one draw more or less here changes
    /// the rest of that seed's play.
    /// </summary>
    private readonly Random dice;
    private readonly Diary diary;
    private readonly Sights sights;
    private readonly Pathfinder pathfinder;
    /// <summary>
    /// Lives as long as this monkey, so each launch starts with all controls equally likely.
    /// </summary>
    private readonly Dictionary<Widget, int> taps = [];
    private readonly (int Weight, Action Do)[] inMenus, inRuns, inAdverts, inEditor;

    public Monkey(Player player, Random dice, Diary diary)
    {
        (this.player, this.dice, this.diary) = (player, dice, diary);
        (sights, pathfinder) = (new Sights(player, diary), new Pathfinder(player, diary));
        player.Draw = new Watchdog().Check;
        (int, Action)[] anywhere =
        [
            (20, TapAnywhere), (20, Drag), (10, LookAway), (2, ResetClock), (2, ChangeFrameRate), (2, Idle),
            (1, OpenEditor),
        ];
        // Weights are relative. Those of anywhere add up to 57 and the others here to 456, so
        // TapControl has 400 in 513, about 78 per cent.
        inMenus = [.. anywhere, (400, TapControl), (30, PressBack), (10, PressKey), (15, Roll), (1, RunAfterRun)];
        inRuns =
            [.. anywhere, (15, TapControl), (5, PressBack), (40, PressKey), (120, Swipe), (3, PlayWell), (20, Crash)];
        inAdverts = [.. anywhere, (10, CloseAdvert), (8, PressBack), (70, WatchAdvert)];
        inEditor = [.. anywhere, (300, ClickText), (40, Type), (80, HoldKeys), (15, Roll)];
    }

    /// <summary>
    /// The advert is tested first because it can cover a run or a menu. Without an advert, an
    /// editor or any menus at all, as while booting, inMenus is what remains.
    /// </summary>
    private (int Weight, Action Do)[] Habits =>
        player.Services.Adverts.FillsScreen ? inAdverts
        : Scenes.Current == "Editor" ? inEditor
        : Player.Menus?.TopMenu is MenuPlay ? inRuns
        : inMenus;

    /// <summary>The buttons and sliders that a touch could press right now.</summary>
    public static List<Widget> ControlsInReach() => Scenes.FindAll<Widget>()
        .FindAll(widget => widget is Button or Slider { Interactable: true } && Player.CanTap(widget));

    public void Play(float seconds)
    {
        // One rhythm for the whole launch: pauses average about 28 sixtieths of a second in the
        // first list and 7 in the second.
        int[] pauses = dice.Pick(Pauses, HastyPauses);
        for (float nextProof = NextProof(); Clock.Time < seconds && !App.QuitRequested;)
        {
            dice.Weighted(Habits, habit => habit.Weight).Do();
            player.Wait(dice.Pick(pauses) / 60f);
            sights.Look();
            if (Clock.Time >= nextProof && !App.QuitRequested)
            {
                // Throws if there is no way, and otherwise leaves the game in a new run. The next
                // proof is timed from the end of this one, which may itself take minutes.
                pathfinder.ProveWayHome();
                nextProof = NextProof();
            }
        }

        // Quitting comes before the log is read, so that errors logged on the way out count too.
        player.Quit();
        if (player.Logged.Where(entry => entry.Level >= LogLevel.Error).ToList() is [var error, ..])
        {
            throw new BrokenRuleException($"The game logged: {error}");
        }

        float NextProof() => Clock.Time + 2 * SecondsBetweenWaysHome * dice.NextSingle();
    }

    // What has been tapped least is likeliest, which leads into the far corners.
    private void TapControl()
    {
        // With nothing in reach the turn passes without a note, and Play waits and draws again.
        if (ControlsInReach() is not [_, ..] controls)
        {
            return;
        }

        // A control not yet tapped weighs 1, one tapped three times 0.25, so none drops out
        // altogether.
        Widget control = dice.Weighted(controls, it => 1.0 / (1 + taps.GetValueOrDefault(it)));
        taps[control] = taps.GetValueOrDefault(control) + 1;
        // Taken once, before the first tap: a second tap lands on the same spot even if the first
        // has changed the screen.
        Vector2 pixel = control.TouchPoint()!.Value;
        for (int times = dice.OneIn(5) ? 2 : 1; times > 0; times--)
        {
            // Noted before the act, so that when the tap makes the game throw, the diary's last
            // line names it.
            diary.Note($"tap {control.Name}");
            player.Tap(pixel);
        }
    }

    private void TapAnywhere()
    {
        Vector2 pixel = dice.Pixel();
        for (int times = dice.Next(1, 3); times > 0; times--)
        {
            diary.Note($"tap {Describe(pixel)}");
            player.Tap(pixel);
        }
    }

    private void Drag()
    {
        (Vector2 from, Vector2 to) = (dice.Pixel(), dice.Pixel());
        diary.Note($"drag {Describe(from)} to {Describe(to)}");
        player.Drag(from, to, dice.Next(1, 20));
    }

    private void Swipe()
    {
        var direction = dice.Pick(Enum.GetValues<Swipe.SwipeDirection>());
        diary.Note($"swipe {direction}");
        player.Swipe(Player.Towards(direction));
    }

    private void Roll()
    {
        diary.Note("roll the wheel");
        Input.QueueMove(dice.Pixel());
        // From -12 to 6, which leans to the negative side, by 3 on average.
        Input.QueueWheel(dice.Next(-12, 7));
        player.Step();
    }

    private void PressBack()
    {
        for (int times = dice.OneIn(3) ? 2 : 1; times > 0; times--)
        {
            Press(Key.Escape);
        }
    }

    private void PressKey() => Press(dice.Pick(GameKeys));

    private void Press(params Key[] keys)
    {
        diary.Note($"press {string.Join('+', keys)}");
        player.Press(keys);
    }

    private void PlayWell()
    {
        diary.Note("play well");
        new Autopilot(player).PlayUntil(() => !Autopilot.IsRunning, dice.Next(3, 40));
    }

    private void Crash()
    {
        diary.Note("stop steering");
        // Sends no input, so the runner meets whatever comes, for LongestWait at most.
        WaitWhile(() => Autopilot.IsRunning);
    }

    private void WatchAdvert()
    {
        diary.Note("watch the advert");
        WaitWhile(() => player.Services.Adverts.FillsScreen);
    }

    private void WaitWhile(Func<bool> condition)
    {
        // The limit keeps a condition that never changes from holding up the launch. It is
        // measured on RealTime, unlike the length of the launch.
        for (float until = Clock.RealTime + LongestWait; condition() && Clock.RealTime < until;)
        {
            player.Step();
        }
    }

    // Some offers come only after many runs in one launch.
    private void RunAfterRun()
    {
        for (int runs = dice.Next(1, 16); runs > 0; runs--)
        {
            pathfinder.FinishRun();
            // Play looks only once after each action, and would miss the screens between these
            // runs.
            sights.Look();
        }
    }

    private void Idle()
    {
        diary.Note("idle");
        player.Wait(dice.Next(2, 6));
    }

    private void CloseAdvert()
    {
        diary.Note("close the advert");
        // Taps where the sample advert has its button, whether or not it is showing yet.
        player.Tap(Canvas.ToScreen(SampleArt.CloseButton.Centre));
    }

    private void LookAway()
    {
        // Duration drops the sign, as one cannot be away for less than no time. ResetClock keeps
        // the sign.
        TimeSpan absence = dice.OneIn(3) ? dice.Absence().Duration() : TimeSpan.FromSeconds(1);
        diary.Note($"leave for {absence:d\\.hh\\:mm\\:ss}");
        if (dice.OneIn(4))
        {
            // With the finger still down.
            Input.QueueButton(dice.Pixel(), down: true);
            player.Step();
        }

        player.LeaveFor(absence);
    }

    private void ResetClock()
    {
        player.Calendar.AdjustTime(player.Calendar.GetUtcNow() + dice.Absence());
        diary.Note($"set the clock to {StoredDate.Write(Clock.Now)}");
    }

    private void ChangeFrameRate()
    {
        // Half of the draws give 60.
        int rate = dice.Pick(10, 30, 60, 60, 60, 144);
        diary.Note($"go on at {rate} frames a second");
        player.FrameSeconds = 1f / rate;
    }

    private static string Describe(Vector2 pixel) => $"({(int)pixel.X}, {(int)pixel.Y})";
}
