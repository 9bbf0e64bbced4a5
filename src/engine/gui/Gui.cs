namespace Tumbleway.Engine;

/// <summary>
/// An immediate-mode interface for tools. Once a frame, inside <see cref="Pass"/>, each control is called, draws itself
/// and returns what the user made of it. Unlike on a canvas, zero is at the top left and y runs down.
/// </summary>
public static partial class Gui
{
    private const float WheelUnitsPerNotch = 3000;

    private static readonly DrawList Composed = new();
    private static long passFrame = -1;

    /// <summary>The control on which the mouse went down, until it is let go.</summary>
    private static ControlId? held;
    private static ControlId nextId;

    /// <summary>The screen, in the units of the pass.</summary>
    public static Vector2 Size { get; private set; }

    public static GuiSkin Skin
    {
        get => field ?? throw new InvalidOperationException("There is no skin before the first pass.");
        private set;
    }

    public static Vector2 Pointer { get; private set; }

    /// <summary>Whether the pointer was on a panel or a window in the last pass, and so not on the scene.</summary>
    public static bool HasPointer { get; private set; }

    /// <summary>How many mouse buttons went down in this frame.</summary>
    public static int Presses =>
        (Pressed ? 1 : 0) + (Input.WasPressed(Key.MouseRight) ? 1 : 0) + (Input.WasPressed(Key.MouseMiddle) ? 1 : 0);

    public static bool AnyButtonReleased =>
        Released || Input.WasReleased(Key.MouseRight) || Input.WasReleased(Key.MouseMiddle);

    public static float WheelUnits => Input.Wheel * WheelUnitsPerNotch;

    /// <summary>Multiplies the colours of the controls that follow.</summary>
    public static Colour Tint { get; set; } = Colour.White;

    /// <summary>What this frame's pass drew, with y up; null when there was none.</summary>
    public static DrawList? Drawing => passFrame == Clock.Frame ? Composed : null;

    private static bool Pressed => Input.Touch?.Phase == TouchPhase.Began;

    private static bool Released => Input.Touch?.Phase == TouchPhase.Ended;

    /// <summary>Runs the frame's controls on a screen of <paramref name="size"/> units, whatever its pixels.</summary>
    public static void Pass(Vector2 size, GuiSkin skin, Action controls)
    {
        (Size, Skin, Tint, passFrame) = (size, skin, Colour.White, Clock.Frame);
        Pointer = new Vector2(Input.Pointer.X, Screen.Height - Input.Pointer.Y) / Screen.Size * size;
        nextId = default;
        BeginLayers();
        BeginLayout();
        BeginTyping();
        try
        {
            controls();
        }
        finally
        {
            EndTyping();
            ComposeLayers();
            held = Input.Touch is { IsDown: true } ? held : null;
        }
    }

    /// <summary>Whether the pointer is on a visible part of a rectangle, with no other window in between.</summary>
    public static bool IsOver(Rect rect) =>
        layer == layerUnderPointer && rect.Contains(Pointer) && Current.Clip.Contains(Pointer);

    private static ControlId TakeId() => nextId = nextId with { Index = nextId.Index + 1 };

    /// <summary>Whether the mouse went down on a control and has not been up since the frame before.</summary>
    private static bool Hold(ControlId id, Rect rect)
    {
        held = Pressed && IsOver(rect) ? id : held;
        return held == id;
    }

    private static void Paint(Rect rect, in BoxStyle style) => Brush().Box(Upright(rect), style);

    private static void Paint(Rect rect, Colour colour, float radius = 0) => Brush().Box(Upright(rect), colour, radius);

    private static void Paint(Rect rect, string text, in TextStyle style) => Brush().Text(Upright(rect), text, style);

    private static void Paint(Rect rect, Texture picture) => Brush().Picture(Upright(rect), picture);

    private static DrawList Brush()
    {
        (layer.List.Clip, layer.List.Tint) = (Upright(Current.Clip), Tint);
        return layer.List;
    }

    private static Rect Upright(Rect rect) => rect with { Y = Size.Y - rect.Y - rect.Height };

    /// <summary>A control is known by its position: the how-manieth it is, in which panel or window.</summary>
    private readonly record struct ControlId(int Panel, int Index);
}
