using static Tumbleway.Game.Swipe;

namespace Tumbleway.Playtest;

/// <summary>Steers a run with a finger, as a very good player would: past obstacles and through coins.</summary>
public sealed class Autopilot(Player player)
{
    public const float SecondsBetweenSwipes = 0.25f;

    private const float Beat = Planner.StepsPerBeat * Forecast.Step;
    private const int BeatsPerPlan = 10;
    private const float SwipeLength = 0.2f;

    /// <summary>A lesson is answered once it has slowed the runner to this share of its speed.</summary>
    private const float LessonPace = 0.3f;

    private readonly Forecast forecast = new();
    private readonly Planner planner = new();
    private readonly List<SwipeDirection> plan = [];
    private double now;
    private double nextBeat;
    private double lastSwipe = double.NegativeInfinity;
    private int beat;
    private (int Revivals, SceneObject? Pet, float Stumble) plannedFor;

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

    private bool IsRested => now - lastSwipe >= SecondsBetweenSwipes - 1e-4;

    /// <summary>Plays one frame. Outside a run it only lets the frame pass.</summary>
    public void Step()
    {
        if (!IsRunning || TempData.InCutscene)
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

    /// <summary>Drops the plan, for a caller that has moved the runner or changed the track.</summary>
    public void LookAgain() => plan.Clear();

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
            lastSwipe = now - SecondsBetweenSwipes / 2;
        }
        else
        {
            Swipe(Lessons.SwipeFor(tile));
        }
    }

    private void PlayBeat(GamePlayer runner)
    {
        // A swipe takes a frame to arrive, and is long there by the next beat.
        var situation = (TempData.ResurrectionsThisRun, runner.m_PlayerObject, MathF.Ceiling(runner.m_Stumble));
        if (beat >= Math.Min(plan.Count, BeatsPerPlan) || situation != plannedFor || runner.m_Stumble > 0)
        {
            int lead = (int)MathF.Round(player.FrameSeconds / Forecast.Step);
            int rest = IsRested ? 0 : (int)Math.Ceiling((lastSwipe + SecondsBetweenSwipes - now) / Beat - 0.01);
            forecast.Survey(runner);
            planner.Plan(Ghost.Of(runner), forecast.Moments, lead, rest, plan);
            (beat, nextBeat, plannedFor) = (0, now, situation);
        }

        SwipeDirection swipe = beat < plan.Count ? plan[beat] : SwipeDirection.None;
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
