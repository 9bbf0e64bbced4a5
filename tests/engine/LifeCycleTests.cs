/*
 * Checks the order in which the engine calls components, how scenes and activity steer those
 * calls, and when routines resume, stop and are disposed. Most of the tests attach a Probe, which
 * writes each call it gets into a list, then step the player and compare the list with the
 * expected order. CountedSteps does the like for routines, recording how its enumerator is
 * disposed. Each test runs inside Fresh.Run and creates its own player.
 */
namespace Tumbleway.Tests;

public class LifeCycleTests
{
    [Fact]
    public void ASceneIsCreatedThenGetsFirstFramesThenFrames() => Fresh.Run(() =>
    {
        List<string> calls = [];
        // Order = 1 moves a behind b and c in the first, frame and late calls. Creating and
        // enabling disregard it and go through the tree from parent to child, so there a comes
        // first.
        using var player = new Player(new() { Scene = "test" }, () => Scenes.Register("test", () =>
        [
            new() { Components = [new Probe("a", calls) { Order = 1 }], Children = [With(new Probe("b", calls))] },
            With(new Probe("c", calls)),
        ]));
        player.Draw = () => calls.Add("draw");
        player.Step();
        calls.Add("|");
        player.Step();
        calls.Add("|");
        player.Step();

        // Making the scene, starting it and first drawing it each take a frame.
        Assert.Equal(
            "a create, a enable, b create, b enable, c create, c enable, |, b first, c first, a first, "
            + "b frame, c frame, a frame, b late, c late, a late, |, b frame, c frame, a frame, b late, c late, a late, "
            + "draw",
            string.Join(", ", calls));
    });

    [Fact]
    public void AComponentFollowsItsAncestors() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        List<string> calls = [];
        SceneObject child = With(new Probe("a", calls));
        SceneObject parent = new Template("parent", () => new() { Active = false, Children = [child] }).Spawn();
        player.Step();
        Assert.Empty(calls);
        // The child's own switch stays on; only the inactive parent keeps it from being created.
        Assert.True(child.Active && !child.ActiveInScene);

        // Creation happens once, at the first activation, and later switches give only enable and
        // disable. Destroying the active parent disables the child's component before destroying
        // it.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        parent.Destroy();
        player.Step();

        Assert.Equal(["a create", "a enable", "a disable", "a enable", "a disable", "a destroy"], calls);
        Assert.True(child.IsGone);
    });

    [Fact]
    public void KeptObjectsSurviveASceneChangeAndAreDisabledAtQuit() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        List<string> calls = [];
        // The kept object has to outlive the change of scene, while the other belongs to the old
        // scene and goes with it.
        SceneObject kept = Scenes.Keep(With(new Probe("kept", calls))), other = Scenes.Add(new SceneObject());
        Scenes.Register("next", () => [], () => calls.Add("prepared"));

        SceneLoad load = Scenes.LoadGradually("next")!;
        player.Step();
        // After one frame the load is halfway and the old scene still stands, so its objects can
        // be used until the change itself.
        Assert.Equal((0.5f, false), (load.Progress, other.IsGone));
        player.WaitUntil(() => load.IsDone);
        Assert.True(other.IsGone && !kept.IsGone && calls.Contains("prepared"));

        // Drops the calls from creation and the frames so far, so that the list holds just those
        // made while quitting.
        calls.Clear();
        player.Quit();
        Assert.Equal(["kept focus False", "kept quit", "kept disable", "kept destroy"], calls);
    });

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        // Has the player log the exception and carry on, where it would otherwise stop the test.
        player.StopsAtException = false;
        List<string> calls = [];
        // The thrower comes before the probe on the same object, so "a frame" shows that the rest
        // of the frame still ran.
        Scenes.Add(With(new Thrower(), new Probe("a", calls)));
        player.Step();

        Assert.Contains("a frame", calls);
        Assert.Contains(nameof(Thrower), Assert.Single(player.Logged).Stack);
    });

    [Fact]
    public void RoutinesResumeInTheirPhases() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        List<string> calls = [];
        var host = new Probe("a", calls);
        Scenes.Add(With(host));
        // Gets the create, enable and first-frame calls over with before the list is cleared.
        player.Step();
        calls.Clear();

        host.Run(Outer());
        player.Step(3);

        // Run takes the first step at once, so "started" precedes any frame. NextFrame resumes
        // between the frame and late calls, and EndOfFrame after the late calls. The second
        // EndOfFrame is asked for at the end of a frame and so lasts until the end of the next
        // one. "outer" follows in that same frame, as soon as the inner routine is done.
        Assert.Equal(
            "started, a frame, next frame, a late, end of frame, a frame, a late, end of next, outer, a frame, a late",
            string.Join(", ", calls));

        IEnumerator<Wait> Outer()
        {
            // A routine can itself be waited for, and the outer one resumes when the inner one has
            // ended.
            yield return host.Run(Inner());
            calls.Add("outer");
        }

        IEnumerator<Wait> Inner()
        {
            calls.Add("started");
            yield return Wait.NextFrame;
            calls.Add("next frame");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
            yield return Wait.EndOfFrame;
            calls.Add("end of next");
        }
    });

    [Fact]
    public void OnlyRealTimeCountsAStallAndDeactivatingStopsRoutines() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        var host = new Probe("a", []);
        Scenes.Add(With(host));
        Routine game = host.Run(Once(Wait.Seconds(1))), real = host.Run(Once(Wait.RealSeconds(1)));

        App.Frame(5);
        // The frame took 5 seconds, but game time advances by no more than 0.1, so the game wait
        // of 1 second goes on while the real one is over.
        Assert.Equal((0.1f, false, true), (Clock.Delta, game.IsDone, real.IsDone));
        host.Owner.Active = false;
        // The routine counts as done as soon as its object is deactivated, with no frame in
        // between.
        Assert.True(game.IsDone);

        static IEnumerator<Wait> Once(Wait wait)
        {
            yield return wait;
        }
    });

    [Fact]
    public void HoweverARoutineStopsItsStepsAreDisposedOnceAndNotWhileTheyRun() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        player.StopsAtException = false;

        // From outside while it waits, or from inside its second step.
        (string Way, Action<Routine, Component>? Outside, Func<Routine, Component, bool>? Inside)[] ways =
        [
            ("by its handle", (routine, _) => routine.Stop(), null),
            ("by its component", (_, host) => host.StopRoutines(), null),
            ("by deactivating its object", (_, host) => host.Owner.Active = false, null),
            ("by destroying its object", (_, host) => host.Owner.Destroy(), null),
            ("by destroying its component", (_, host) => host.Destroy(), null),
            ("by its own handle", null, (routine, _) => Yield(routine.Stop)),
            ("by destroying its own object", null, (_, host) => Yield(host.Owner.Destroy)),
            ("by ending", null, (_, _) => false),
            ("by throwing", null, (_, _) => throw new InvalidOperationException()),
        ];
        foreach ((string way, Action<Routine, Component>? outside, Func<Routine, Component, bool>? inside) in ways)
        {
            var host = new Probe(way, []);
            Scenes.Add(With(host));
            Routine? routine = null;
            // The first step runs inside Run, before the routine variable is set, so it just
            // yields. The inside action waits for the second step, when there is a routine to pass
            // to it. Ways that act from outside keep yielding until they are stopped.
            var steps = new CountedSteps(step => step < 1 || inside is null || inside(routine!, host));
            routine = host.Run(steps);
            player.Step(2);
            outside?.Invoke(routine, host);
            // The name of the way is part of the tuple so that a failure tells which one went
            // wrong.
            Assert.Equal((way, true, 1, false), (way, routine.IsDone, steps.Disposals, steps.DisposedWhileRunning));

            // Stopping and destroying what has already stopped must not dispose the steps a second
            // time.
            routine.Stop();
            host.Owner.Destroy();
            player.Step();
            Assert.Equal((way, 1), (way, steps.Disposals));
        }

        // Returning true claims that more steps follow even though the routine was just stopped,
        // so it is the stop, and not an ending, that has to lead to the disposal.
        static bool Yield(Action act)
        {
            act();
            return true;
        }
    });

    [Fact]
    public void AnIdleFrameAllocatesNothing() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        var clips = new ClipPlayer(new Clip("spin", 1, Ending.Loop, new Track("", t => new(Turn: new(t)))))
        {
            Opening = "spin",
        };
        Scenes.Add(With(clips, new Particles { Rate = 30 }, new Trail(), new BoxCollider()));
        clips.Run(Forever());
        // Lets lists and pools grow to their working size and first-time work finish, so that the
        // count below covers settled frames.
        player.Step(100);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            // Calls the frame directly, which keeps whatever player.Step does besides out of the
            // count.
            App.Frame(0.016f);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static IEnumerator<Wait> Forever()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
            }
        }
    });

    private static SceneObject With(params Component[] components) => new() { Components = components };

    /// <summary>Waits a frame at a time while <c>step</c> says so, and counts how it is disposed.</summary>
    private sealed class CountedSteps(Func<int, bool> step) : IEnumerator<Wait>
    {
        /// <summary>
        /// How many steps have been started. The step function gets the count from before its own
        /// call, so the first one sees 0.
        /// </summary>
        private int taken;
        private bool running;

        public int Disposals { get; private set; }

        public bool DisposedWhileRunning { get; private set; }

        public Wait Current => Wait.NextFrame;

        object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            running = true;
            try
            {
                return step(taken++);
            }
            finally
            {
                // In a finally block because a step may throw; otherwise the disposal that follows
                // would look as if it came during the step.
                running = false;
            }
        }

        public void Dispose()
        {
            Disposals++;
            // Once set this stays set, so a later, well-timed disposal cannot hide an early one.
            DisposedWhileRunning |= running;
        }

        public void Reset() => throw new NotSupportedException();
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    /// <summary>
    /// Several probes may share one list, and the order of its entries is then the order of calls
    /// across all of them.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnFirstFrame() => calls.Add($"{name} first");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnLateFrame() => calls.Add($"{name} late");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");

        protected override void OnFocus(bool focused) => calls.Add($"{name} focus {focused}");

        protected override void OnQuit() => calls.Add($"{name} quit");
    }
}
