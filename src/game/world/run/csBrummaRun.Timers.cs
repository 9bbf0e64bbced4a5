/*
 * Each clock is a routine that adds frame time to a counter in TempData, and CountPlay is the loop
 * they share, which counts while the game is playing and idles through a pause. The lane and jump
 * clocks also keep their longest stretch, and the pinata clock acts on its count by sending a
 * pinata. RestartRunTimers starts them afresh for each run. The wait before pick-ups is separate:
 * it counts whole seconds without looking at the game state and then opens
 * canStartSpawningObjects.
 */
namespace Tumbleway.Game;

// The clocks of a run: stretches for the awards, and the pacing of pick-ups.
public sealed partial class csBrummaRun
{
    private const int SecondsBeforePickUps = 30;
    /// <summary>
    /// Compared with the saved count of pinatas; at this number or above no new one is sent.
    /// </summary>
    private const int MaxPinatasHeld = 4;

    /// <summary>
    /// Kept so that a restart can stop the routines of the run before.
    /// </summary>
    private readonly List<Routine> runTimers = [];
    private Routine? waitSpawnObjects;

    public bool canStartSpawningObjects { get; private set; }

    public IEnumerator<Wait> WaitToSpawnObjects()
    {
        Log.Info("Waiting to spawn objects");
        for (int second = 0; second < SecondsBeforePickUps; second++)
        {
            yield return Wait.RealSeconds(1);
        }

        Log.Info("Can spawn objects");
        canStartSpawningObjects = true;
    }

    /// <summary>
    /// The stretch ends when ResetTimeInSingleLane is raised, on a pause, or with the run; closing
    /// it also lowers the flag.
    /// </summary>
    public IEnumerator<Wait> CountSecondsInSingleLane() => CountPlay(
        static seconds => TempData.CurrentTimeInSingleLane += seconds,
        static () => TempData.ResetTimeInSingleLane,
        static () => CloseStretch(
            ref TempData.CurrentTimeInSingleLane,
            ref TempData.MaxTimeInSingleLane,
            out TempData.ResetTimeInSingleLane));

    public IEnumerator<Wait> CountSecondsWithoutJumping() => CountPlay(
        static seconds => TempData.CurrentTimeWithoutJumping += seconds,
        static () => TempData.ResetTimeWithoutJumping,
        static () => CloseStretch(
            ref TempData.CurrentTimeWithoutJumping,
            ref TempData.MaxTimeWithoutJumping,
            out TempData.ResetTimeWithoutJumping));

    /// <summary>
    /// Without a flag or a closing step, a pause only halts this count and the total carries on
    /// afterwards.
    /// </summary>
    public IEnumerator<Wait> CountToSpawnGiftBox() =>
        CountPlay(static seconds => TempData.CurrentTimeWithoutSpawningGiftBox += seconds);

    public IEnumerator<Wait> CountToSpawnLadyBird() =>
        CountPlay(static seconds => TempData.CurrentTimeWithoutSpawningLadyBird += seconds);

    /// <summary>
    /// The check runs after every counted frame. Once a pinata is on its way, waitingToReachPinata
    /// keeps the first branch shut although the count stays above the limit.
    /// </summary>
    public IEnumerator<Wait> CountToSpawnPinata() => CountPlay(seconds =>
    {
        TempData.CurrentTimeWithoutSpawningPinata += seconds;
        if (!waitingToReachPinata && TempData.CurrentTimeWithoutSpawningPinata >= TempData.PinataSpawnTime)
        {
            SendPinata();
        }
        else if (IsPinataLost && !TempData.CoinSprintEnabled)
        {
            // A change of area or a revival took its cell away. A sprint makes up for its own when it ends.
            CreatePinataCell();
        }
    });

    /// <summary>Counts the time of played frames, in stretches that a pause or an interruption closes,
    /// until the run is over.</summary>
    private static IEnumerator<Wait> CountPlay(
        Action<float> count, Func<bool>? interrupted = null, Action? close = null)
    {
        while (TempData.GameState is GameState.Playing or GameState.Pause)
        {
            if (TempData.GameState == GameState.Pause)
            {
                yield return Wait.EndOfFrame;
                continue;
            }

            // The yield comes before the count, so each delta belongs to a frame that has been
            // waited for. A clock that passes interrupted must also pass a close that clears the
            // flag: if it stayed raised, the outer loop would go round without ever yielding.
            while (TempData.GameState == GameState.Playing && interrupted?.Invoke() != true)
            {
                yield return Wait.EndOfFrame;
                count(Clock.Delta);
            }

            close?.Invoke();
        }
    }

    /// <summary>
    /// With current at 12 and longest at 9, longest becomes 12 and current 0; a following stretch
    /// of 5 leaves longest at 12.
    /// </summary>
    private static void CloseStretch(ref float current, ref float longest, out bool interrupted)
    {
        longest = MathF.Max(longest, current);
        current = 0;
        interrupted = false;
    }

    /// <summary>
    /// The old wait is stopped first, or it could open the gate before the new 30 seconds are over.
    /// </summary>
    private void RestartSpawnWait()
    {
        waitSpawnObjects?.Stop();
        canStartSpawningObjects = false;
        waitSpawnObjects = Run(WaitToSpawnObjects());
    }

    private void RestartRunTimers()
    {
        // After a restart within one frame the old timers never see their run end, and would count double.
        runTimers.ForEach(static timer => timer.Stop());
        runTimers.Clear();
        // No clock runs until the tutorial is done, and the pinata clock also needs its own
        // tutorial completed.
        if (!SaveData.CompletedTutorial)
        {
            return;
        }

        runTimers.Add(Run(CountSecondsInSingleLane()));
        runTimers.Add(Run(CountSecondsWithoutJumping()));
        runTimers.Add(Run(CountToSpawnGiftBox()));
        runTimers.Add(Run(CountToSpawnLadyBird()));
        if (SaveData.CompletedPinataTutorial)
        {
            Log.Info("Starting countdown to Pinata spawn");
            runTimers.Add(Run(CountToSpawnPinata()));
        }
    }

    private void SendPinata()
    {
        Log.Info("It's time to spawn pinatas!!");
        // Holding 3 leaves room for 1, and one pinata cell is requested; holding 4 leaves 0, and
        // the count restarts, so the next attempt comes a full PinataSpawnTime later.
        int room = MaxPinatasHeld - SaveData.Pinatas;
        if (room <= 0)
        {
            TempData.CurrentTimeWithoutSpawningPinata = 0;
            return;
        }

        waitingToReachPinata = true;
        Log.Info($"Luckily there's enough space to spawn {room} Pinatas!");
        CreatePinataCell();
    }
}
