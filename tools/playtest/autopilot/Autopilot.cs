using static Tumbleway.Game.Swipe;

namespace Tumbleway.Playtest;

/// <summary>Steers a run with a finger, as a very good player would: past obstacles and through coins.</summary>
/// <param name="swipeGap">The least time between two swipes, in seconds.</param>
public sealed class Autopilot(Player player, float swipeGap = Autopilot.QuickestSwipeGap)
{
    public const float QuickestSwipeGap = 0.25f;

    private const float Beat = Planner.StepsPerBeat * Forecast.Step;
    private const int BeatsPerPlan = 10;
    private const float SwipeLength = 0.2f;

    /// <summary>A lesson is answered once it has slowed the runner to this share of its speed.</summary>
    private const float LessonPace = 0.3f;

    private readonly Forecast forecast = new();
    private readonly Planner planner = new(BeatsIn(swipeGap));
    private readonly List<Planner.Move> plan = [];
    private double now;
    private double nextBeat;
    private double lastSwipe = double.NegativeInfinity;
    private long lastFrame;
    private int beat;

    /// <summary>Whether there is a living runner to steer.</summary>
    public static bool IsRunning =>
        TempData.GameState == GameState.Playing && !TempData.IsPaused && !GamePlayer.Manager.IsDead;

    /// <summary>Where the runner is, in the terms of the level data.</summary>
    public static string Whereabouts
    {
        get
        {
            stCell cell = TempData.PlayerCurrentCell!;
            Vector3 at = TempData.PlayerPosition - cell.CellPosition;
            return $"\"{cell.TileDefinition?.Name}\" at {at:0.0}, speed {TempData.PlayerRunSpeed:0.00}";
        }
    }

    public int Swipes { get; private set; }

    /// <summary>Whether the last plan found no way through the next few seconds.</summary>
    public bool Cornered { get; private set; }

    private bool IsRested => now - lastSwipe >= swipeGap - 1e-4;

    /// <summary>Plays one frame. Outside a run it only lets the frame pass.</summary>
    public void Step()
    {
        // Frames that passed without the autopilot, in a menu say, leave its plan behind.
        if (!IsRunning || TempData.InCutscene || Clock.Frame != lastFrame)
        {
            plan.Clear();
        }
        else if (IsInLesson(out string tile))
        {
            plan.Clear();
            AnswerLesson(tile);
        }
        else if (now >= nextBeat - player.FrameSeconds / 2)
        {
            PlayBeat(GamePlayer.Manager);
        }

        player.Step();
        now += player.FrameSeconds;
        lastFrame = Clock.Frame;
    }

    /// <summary>Plays until something is so or the runner is dead, and answers whether it came true in time.</summary>
    public bool PlayUntil(Func<bool> condition, float patience = 120)
    {
        for (double end = now + patience; !condition() && now < end && !GamePlayer.Manager.IsDead;)
        {
            Step();
        }

        return condition();
    }

    private static int BeatsIn(double seconds) => (int)Math.Ceiling(seconds / Beat - 0.01);

    private static bool IsInLesson(out string tile)
    {
        tile = TempData.PlayerCurrentCell?.TileName ?? "";
        return !SaveData.CompletedTutorial && TempData.CoinSprintTime <= 0 && !Lessons.IsFreeMove(tile);
    }

    private static void Touch(Vector2 travel)
    {
        Vector2 from = Screen.Size / 2, to = from + travel * Screen.Height;
        Input.QueueButton(from, down: true);
        Input.QueueButton(to, down: false);
    }

    private void AnswerLesson(string tile)
    {
        if (!IsRested || !Lessons.Halts(tile) || TempData.TutorialSpeed > LessonPace)
        {
            return;
        }

        if (Lessons.TeachesShield(tile))
        {
            // A tap at every chance makes double taps.
            Touch(Vector2.Zero);
            lastSwipe = now - swipeGap / 2;
        }
        else
        {
            Swipe(Lessons.SwipeFor(tile));
        }
    }

    private void PlayBeat(GamePlayer runner)
    {
        // A swipe takes a frame to arrive, and is long there by the next beat.
        if (beat >= Math.Min(plan.Count, BeatsPerPlan) || Cornered || !plan[beat].Expected.Resembles(Ghost.Of(runner)))
        {
            int lead = (int)MathF.Round(player.FrameSeconds / Forecast.Step);
            int rest = IsRested ? 0 : BeatsIn(lastSwipe + swipeGap - now);
            forecast.Survey(runner);
            Cornered = !planner.Plan(Ghost.Of(runner), forecast.Moments, lead, rest, plan);
            (beat, nextBeat) = (0, now);
        }

        SwipeDirection swipe = beat < plan.Count ? plan[beat].Swipe : SwipeDirection.None;
        if (swipe == SwipeDirection.None || IsRested)
        {
            Swipe(swipe);
            beat++;
            nextBeat += Beat;
        }
    }

    private void Swipe(SwipeDirection direction)
    {
        if (direction != SwipeDirection.None)
        {
            Touch(Player.Towards(direction) * SwipeLength);
            lastSwipe = now;
            Swipes++;
        }
    }
}
