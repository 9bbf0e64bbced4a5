namespace Tumbleway.Game;

/// <summary>Small helpers that the whole editor shares: keys, labels, and making models pickable.</summary>
public static partial class TWUtility
{
    /// <summary>Counts the number fields ever drawn, to give each a name of its own.</summary>
    public static int DrawCalls { get; set; }

    public static bool CommandControlHeld() => Input.IsHeld(Key.Control) || Input.IsHeld(Key.Command);

    public static bool ShiftHeld() => Input.IsHeld(Key.Shift);

    /// <summary>A key as a command. While the user types, no key is one.</summary>
    public static bool Held(Key key) => !Gui.IsTyping && Input.IsHeld(key);

    public static bool Pressed(Key key) => !Gui.IsTyping && Input.WasPressed(key);

    public static float Axis(Key less, Key more) => (Held(more) ? 1 : 0) - (Held(less) ? 1 : 0);

    /// <summary>Acts once for each mouse button that went down on the control placed last.</summary>
    public static void CheckLastGUIObjectMouseDown(Action? act)
    {
        for (int i = 0; i < Gui.Presses && Gui.IsOver(Gui.LastRect); i++)
        {
            act?.Invoke();
        }
    }

    /// <summary>An outlined label, which can be read over the scene as well as on a panel.</summary>
    public static void Label(string text, bool wrap = false) =>
        Gui.Label(text, Gui.Skin.Label with { Outline = 1, Wrap = wrap });

    public static void Label(string text, GuiStyle style) => Gui.Label(text, style with { Shadow = 1 });

    /// <summary>An entry of a list, marked if it is selected.</summary>
    public static void Entry(string text, bool selected)
    {
        Gui.Highlight(selected);
        if (selected)
        {
            Label(text, TWSettings.LabelSelectedStyle);
        }
        else
        {
            Label(text);
        }
    }

    public static Rect Add(Rect rect, Vector2 offset) => new(rect.Min + offset, rect.Size);

    public static void ApplyMeshCollidersToObject(SceneObject? go) => Attempt(nameof(ApplyMeshCollidersToObject), () =>
    {
        foreach (MeshView view in Active<MeshView>(go!).Where(view => view.Owner.Get<MeshCollider>() is null))
        {
            view.Owner.Attach(new MeshCollider(view.Mesh));
        }
    });

    public static void ApplyMouseSelectorsToObject(SceneObject? go, TWBaseInstance obj) =>
        Attempt(nameof(ApplyMouseSelectorsToObject), () =>
        {
            foreach (Collider collider in Active<Collider>(go!).Where(it => it.Owner.Get<TWSelectableObject>() is null))
            {
                collider.Owner.Attach(new TWSelectableObject { TWObject = obj });
            }
        });

    /// <summary>The box round an object's colliders and the world's origin.</summary>
    public static void CalculateColliderBounds(SceneObject go, out Vector3 minBounds, out Vector3 maxBounds) =>
        (minBounds, maxBounds) =
            Active<Collider>(go).Aggregate(default(Bounds), (box, it) => box.Including(it.WorldBounds));

    public static int CalculateObjectTriangleCount(SceneObject go) =>
        Active<MeshView>(go).Sum(view => view.Mesh.TriangleCount);

    private static List<T> Active<T>(SceneObject root)
        where T : Component => root.FindAll<T>().FindAll(component => component.Owner.ActiveInScene);

    private static void Attempt(string operation, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            QZDebug.Log($"{(failure is NullReferenceException ? "NullRef" : "Exception")}: {operation}");
        }
    }
}
