/*
 * Keeps one ordered list of components for each callback and walks it when that callback is
 * broadcast. Enrolled components wait in Newcomers until the next broadcast, which first files
 * them by the callbacks their type overrides, drops those that are gone and runs outstanding first
 * frames. Only then does it call the listeners that are running.
 */
using System.Reflection;

namespace Tumbleway.Engine;

/// <summary>A component's callbacks, each named as its method without the "On".</summary>
internal enum Callback
{
    Create, Enable, FirstFrame, Frame, Animate, LateFrame, Disable, Destroy, Focus, Background, Quit,
}

/// <summary>Knows which components want which callbacks, and calls them in order.</summary>
internal static class LifeCycle
{
    /// <summary>
    /// FirstFrame must stay first: Inspect keeps this order, and UpdateListeners looks for it at
    /// the front. Component calls the callbacks left out here directly.
    /// </summary>
    private static readonly Callback[] Broadcasts =
    [
        Callback.FirstFrame, Callback.Frame, Callback.Animate, Callback.LateFrame,
        Callback.Focus, Callback.Background, Callback.Quit,
    ];

    /// <summary>
    /// Indexed by the callback's number, so the enum must count up from 0 without gaps.
    /// </summary>
    private static readonly List<Component>[] Listeners =
        [.. Enum.GetValues<Callback>().Select(_ => new List<Component>())];

    private static readonly Dictionary<Type, Callback[]> Overridden = [];
    private static readonly List<Component> Newcomers = [];
    private static bool anyDeparted;

    public static void Enrol(Component component) => Newcomers.Add(component);

    public static void NoteDeparture() => anyDeparted = true;

    /// <summary>Calls every running component that listens, after the first frames of those that are new.</summary>
    public static void Broadcast(Callback callback)
    {
        RunFirstFrames();
        List<Component> listeners = Listeners[(int)callback];
        for (int i = 0; i < listeners.Count; i++)
        {
            // A component enabled for the first time during this broadcast still lacks its first
            // frame and is passed over until the next one.
            if (listeners[i] is { IsRunning: true, HadFirstFrame: true } component)
            {
                component.Call(callback);
            }
        }
    }

    private static void RunFirstFrames()
    {
        List<Component> waiting = Listeners[(int)Callback.FirstFrame];
        bool anyRan;
        // A first frame may create or enable others that need theirs before the broadcast, so this
        // repeats until a pass runs none. Components not running stay in the list.
        do
        {
            UpdateListeners();
            anyRan = false;
            foreach (Component component in waiting)
            {
                if (component.IsRunning)
                {
                    anyRan = component.HadFirstFrame = true;
                    component.Call(Callback.FirstFrame);
                }
            }

            waiting.RemoveAll(static component => component.HadFirstFrame);
        }
        while (anyRan);
    }

    // The lists change only here, between broadcasts, so callbacks are free to create and destroy.
    private static void UpdateListeners()
    {
        foreach (Component component in Newcomers)
        {
            Callback[] wanted = CallbacksOf(component.GetType());
            // Types without a first frame count as having had it, or Broadcast would skip them for
            // good.
            component.HadFirstFrame = wanted is not [Callback.FirstFrame, ..];
            foreach (Callback callback in wanted)
            {
                InsertInOrder(Listeners[(int)callback], component);
            }
        }

        Newcomers.Clear();
        if (anyDeparted)
        {
            anyDeparted = false;
            foreach (List<Component> listeners in Listeners)
            {
                // Runs after the newcomers are filed, so one destroyed before it was filed goes
                // too.
                listeners.RemoveAll(static component => component.IsGone);
            }
        }
    }

    private static void InsertInOrder(List<Component> listeners, Component component)
    {
        int place = listeners.Count;
        // Stops at an equal order, so ties keep their order of enrolment: a new 0 among 0, 0, 5
        // goes to index 2.
        while (place > 0 && listeners[place - 1].Order > component.Order)
        {
            place--;
        }

        listeners.Insert(place, component);
    }

    // Most components are meshes and colliders with no callbacks; leaving them out keeps a frame short.
    private static Callback[] CallbacksOf(Type type) =>
        Overridden.TryGetValue(type, out Callback[]? callbacks) ? callbacks : Overridden[type] = Inspect(type);

    /// <summary>
    /// An override reports the class that declares it, so a callback counts when any class below
    /// Component overrides it.
    /// </summary>
    private static Callback[] Inspect(Type type) => Array.FindAll(Broadcasts, callback =>
        type.GetMember($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component)));
}
