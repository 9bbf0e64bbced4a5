namespace Tumbleway.Engine;

/// <summary>
/// The root of a 2D interface that fills the screen: 400 by 600 units, zero in the middle, y up. Its units are also
/// its children's world units. A plain object among the widgets is drawn in its turn as a 3D model, seen along +z.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Rect Bounds = Rect.Around(Vector2.Zero, new Vector2(400, 600));

    /// <summary>The canvases in the scene, the one that appeared last on top.</summary>
    private static readonly List<Canvas> Shown = [];

    private readonly TouchRouter router;

    public Canvas(string name = "Canvas")
        : base(name)
    {
        Size = Bounds.Size;
        router = new TouchRouter(this);
        Touches = Add(new SceneObject("Touches") { Components = [router] });
    }

    /// <summary>
    /// Counts the canvases that have appeared, so that a renderer can tell when there is new work ahead.
    /// </summary>
    public static int Generation { get; private set; }

    /// <summary>The object that hands touches to the widgets. While it is inactive they get none.</summary>
    public SceneObject Touches { get; }

    public static Vector2 ToScreen(Vector2 point) => (point - Bounds.Min) / Bounds.Size * Screen.Size;

    public static Vector2 FromScreen(Vector2 pixel) => Bounds.PointAt(pixel / Screen.Size);

    /// <summary>The widget that stops a touch at a point, in canvas units.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        if (App.Adverts?.Covers(point) == true)
        {
            return null;
        }

        for (int i = Shown.Count - 1; i >= 0 && Bounds.Contains(point); i--)
        {
            if (Shown[i].Touches.Active && Pick(Shown[i], point) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Tells the canvases that the finger is making a gesture, so that the button under it is not clicked when it
    /// lifts. Sliders and things that are being dragged keep the touch.
    /// </summary>
    public static void CallOffPresses()
    {
        foreach (Canvas canvas in Shown)
        {
            canvas.router.CallOffPress();
        }
    }

    /// <summary>Fills a list with this frame of every canvas, and the adverts over them.</summary>
    public static void DrawAll(DrawList list)
    {
        list.Clear(Bounds);
        foreach (Canvas canvas in Shown)
        {
            DrawTree(canvas, list);
        }

        App.Adverts?.Draw(list);
    }

    protected override void OnActiveChanged()
    {
        Shown.Remove(this);
        if (ActiveInScene)
        {
            Shown.Add(this);
            Generation++;
        }
    }
}
