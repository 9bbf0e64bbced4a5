namespace Tumbleway.Playtest;

/// <summary>Plays run after run: the autopilot steers, and between runs the menus are tapped through.</summary>
public sealed class Marathon(Player player)
{
    private int lastDistance;
    private int lastCoins;
    private float ranFor;

    /// <summary>After this long the pilot lets go, so that runs end and new ones begin.</summary>
    public float RunSeconds { get; init; } = float.PositiveInfinity;

    public Autopilot Pilot { get; } = new(player);

    /// <summary>Where each death happened.</summary>
    public List<string> Crashes { get; } = [];

    public int Distance { get; private set; }

    public int Coins { get; private set; }

    public void Play(float seconds)
    {
        for (float end = Clock.Time + seconds; Clock.Time < end;)
        {
            Step();
        }
    }

    /// <summary>Plays a frame of a run, or else finds the way into the next run.</summary>
    public void Step()
    {
        if (!Autopilot.IsRunning)
        {
            player.GetRunning();
        }

        ranFor += player.FrameSeconds;
        if (ranFor > RunSeconds && SaveData.CompletedTutorial)
        {
            player.Step();
        }
        else
        {
            Pilot.Step();
        }

        Distance += Gain(ref lastDistance, TempData.DistanceThisRun);
        Coins += Gain(ref lastCoins, TempData.CoinsCollectedOnRun);
        if (GamePlayer.Manager.IsDead)
        {
            Crashes.Add(Autopilot.Whereabouts);
            ranFor = 0;
        }
    }

    /// <summary>The rise of a count that starts again with each run.</summary>
    private static int Gain(ref int last, int count)
    {
        int gain = Math.Max(0, count - last);
        last = count;
        return gain;
    }
}
