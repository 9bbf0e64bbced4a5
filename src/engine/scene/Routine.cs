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
    private bool isStepping;
    private bool released;
    private Routine? waiter;

    private Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    /// <summary>Whether the routine has finished, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine where it waits, running its <c>finally</c> blocks.</summary>
    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        owner.RoutineCount--;

        // A routine that stops itself is still inside its step, and is let go when that returns.
        if (!isStepping)
        {
            Release();
        }
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsGone || !owner.Owner.ActiveInScene)
        {
            Log.Warning($"{owner.GetType().Name} cannot start a routine while {owner.Owner} is inactive");
            routine.IsDone = true;
            routine.Release();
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

        // A step may stop its own routine.
        while (!IsDone && Advance() && !IsDone)
        {
            (wait, waitingSince) = (steps.Current, Clock.Frame);
            if (wait.Routine is not { IsDone: true })
            {
                wait.Routine?.waiter = this;
                return;
            }
        }

        bool ended = !IsDone;
        Stop();
        Release();
        if (ended)
        {
            waiter?.Step();
        }
    }

    private bool Advance()
    {
        isStepping = true;
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
        finally
        {
            isStepping = false;
        }
    }

    /// <summary>Disposes the steps once, however the routine ended.</summary>
    private void Release()
    {
        if (released)
        {
            return;
        }

        released = true;
        try
        {
            steps.Dispose();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
