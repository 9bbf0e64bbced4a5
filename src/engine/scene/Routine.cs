namespace Tumbleway.Engine;

/// <summary>A sequence of steps with waits between them, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> UnderWay = [];
    private static readonly List<Routine> Due = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitingSince;
    private bool isDue;
    private Routine? waiter;

    private Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    /// <summary>Whether the routine has finished, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    public void Stop()
    {
        if (!IsDone)
        {
            IsDone = true;
            owner.RoutineCount--;
        }
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsGone || !owner.Owner.ActiveInScene)
        {
            Log.Warning($"{owner.GetType().Name} cannot start a routine while {owner.Owner} is inactive");
            routine.IsDone = true;
            return routine;
        }

        owner.RoutineCount++;
        UnderWay.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        for (int i = 0; owner.RoutineCount > 0 && i < UnderWay.Count; i++)
        {
            if (UnderWay[i].owner == owner)
            {
                UnderWay[i].Stop();
            }
        }
    }

    /// <summary>Steps the routines whose wait was over when this phase of the frame began.</summary>
    internal static void Resume(bool endOfFrame)
    {
        UnderWay.RemoveAll(static routine => routine.IsDone);
        foreach (Routine routine in UnderWay)
        {
            routine.isDue = endOfFrame ? routine.wait.Kind == WaitKind.EndOfFrame : routine.HasWaitedEnough();
            if (routine.isDue)
            {
                Due.Add(routine);
            }
        }

        foreach (Routine routine in Due)
        {
            if (routine.isDue)
            {
                routine.Step();
            }
        }

        Due.Clear();
    }

    private bool HasWaitedEnough() => waitingSince < Clock.Frame && wait.Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.GameTime => Clock.PreciseTime >= wait.Deadline,
        WaitKind.RealTime => Clock.PreciseRealTime >= wait.Deadline,
        WaitKind.Routine => wait.Routine!.IsDone,
        _ => false,
    };

    private void Step()
    {
        isDue = false;
        while (!IsDone && Advance())
        {
            (wait, waitingSince) = (steps.Current, Clock.Frame);
            if (wait.Routine is not { IsDone: true })
            {
                wait.Routine?.waiter = this;
                return;
            }
        }

        if (!IsDone)
        {
            Stop();
            waiter?.Step();
        }
    }

    private bool Advance()
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
