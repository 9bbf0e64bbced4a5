namespace Tumbleway.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. It is created when its object is first active in the scene, and
/// gets frames while it is enabled and its object active. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool created;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    /// <summary>
    /// Lower orders get their frames first; equal ones in the order of creation, which is the tree's.
    /// </summary>
    public int Order { get; init; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowOwner();
        }
    } = true;

    /// <summary>Whether the component is enabled on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>How many routines are under way, so that most components can skip looking for theirs.</summary>
    internal int RoutineCount { get; set; }

    /// <summary>
    /// Starts a routine and runs its first step. It ends when the object is deactivated or destroyed.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Removes the component from its object for good.</summary>
    public void Destroy()
    {
        End();
        owner?.Remove(this);
    }

    /// <summary>Once, before any first frame of the same scene.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After all frames, routines and animation, just before drawing.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Also when the scene is unloaded and when the program quits.</summary>
    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    protected virtual void OnBackground(bool inBackground)
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>The engine's own animation step, between the routines and the late frames.</summary>
    private protected virtual void OnAnimate()
    {
    }

    internal void Bind(SceneObject to)
    {
        owner = owner is null ? to : throw new InvalidOperationException($"{GetType().Name} is on {owner} already.");
        FollowOwner();
    }

    /// <summary>
    /// Catches up with the owner's state. Callbacks may change that state again, so each step asks anew.
    /// </summary>
    internal void FollowOwner()
    {
        if (owner is null || IsGone)
        {
            return;
        }

        if (owner.IsGone)
        {
            End();
            return;
        }

        if (owner.ActiveInScene && !created)
        {
            created = true;
            LifeCycle.Enrol(this);
            Call(Callback.Create);
        }

        if (!owner.ActiveInScene)
        {
            StopRoutines();
        }

        SetRunning(Enabled && owner.ActiveInScene && !IsGone);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Focus: OnFocus(App.HasFocus); break;
                case Callback.Background: OnBackground(!App.HasFocus); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void SetRunning(bool running)
    {
        if (running != IsRunning)
        {
            IsRunning = running;
            Call(running ? Callback.Enable : Callback.Disable);
        }
    }

    private void End()
    {
        if (IsGone)
        {
            return;
        }

        IsGone = true;
        StopRoutines();
        SetRunning(false);
        if (created)
        {
            LifeCycle.NoteDeparture();
            Call(Callback.Destroy);
        }
    }
}
