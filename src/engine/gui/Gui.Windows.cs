namespace Tumbleway.Engine;

// Each window draws into a layer of its own, so that windows can be stacked in any order, whoever calls them first.
public static partial class Gui
{
    private const float TitleHeight = 30;

    private static readonly Layer Ground = new(-1);

    /// <summary>The windows that the last pass drew, from the bottom up.</summary>
    private static readonly List<Layer> Windows = [];

    private static Layer layer = Ground;
    private static Layer layerUnderPointer = Ground;
    private static Vector2 grip;

    /// <summary>Draws a window, which the user can move.</summary>
    /// <param name="dragStrip">Where the window can be dragged, counted from its own corner.</param>
    public static void Window(int id, ref Rect rect, string title, Rect dragStrip, Action<int> contents)
    {
        layer = Windows.Find(window => window.Id == id) ?? OnTop(new Layer(id));
        nextId = new ControlId(id + 1, 0);
        if (Hold(TakeId(), new Rect(rect.Min + dragStrip.Min, dragStrip.Size)))
        {
            grip = Pressed ? Pointer - rect.Min : grip;
            rect = new Rect(Vector2.Round(Vector2.Clamp(Pointer, Vector2.Zero, Size) - grip), rect.Size);
        }

        layer.Begin(rect);
        Rect shadow = rect.Inset(-Gap / 2) with { Y = rect.Y + Gap / 2 };
        Paint(shadow, Colour.Black.WithAlpha(0.3f), Skin.Window.Radius + Gap);
        Paint(rect, Skin.Window);
        Rect bar = rect with { Height = TitleHeight };
        Paint(bar, Skin.WindowTitle.Face);
        Paint(bar.Inset(new Edges(2 * Padding, 0, TitleHeight, 0)), title, Skin.WindowTitle.Text);
        Rect body = rect with { Y = rect.Y + TitleHeight, Height = rect.Height - TitleHeight - Padding };
        using (Enter(new Region(body.Inset(new Edges(2 * Gap, 0)), rect)))
        {
            contents(id);
        }

        layer = Ground;
    }

    /// <summary>Brings a window that is already showing in front of the others.</summary>
    public static void Raise(int id)
    {
        if (Windows.Find(window => window.Id == id) is { } found)
        {
            OnTop(found);
        }
    }

    private static Layer OnTop(Layer window)
    {
        Windows.Remove(window);
        Windows.Add(window);
        return window;
    }

    private static void BeginLayers()
    {
        layerUnderPointer = Windows.FindLast(window => window.Rect.Contains(Pointer)) ?? Ground;
        HasPointer = layerUnderPointer != Ground;
        if (Presses > 0)
        {
            Raise(layerUnderPointer.Id);
        }

        (layer = Ground).Begin(default);
    }

    private static void ComposeLayers()
    {
        Windows.RemoveAll(window => window.Frame != Clock.Frame);
        Composed.Clear(Ground.List.Bounds);
        Composed.Append(Ground.List);
        Windows.ForEach(window => Composed.Append(window.List));
    }

    private sealed class Layer(int id)
    {
        public int Id => id;

        public DrawList List { get; } = new();

        public Rect Rect { get; private set; }

        public long Frame { get; private set; }

        public void Begin(Rect rect)
        {
            (Rect, Frame) = (rect, Clock.Frame);
            List.Clear(new Rect(Vector2.Zero, Size));
        }
    }
}
