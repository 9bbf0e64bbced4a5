namespace Tumbleway.Content;

/// <summary>A finger that taps, for a menu to show frame by frame. Its tip is at the widget's place.</summary>
public class TapHint : Icon
{
    public static readonly Texture Raised = Assets.Picture("kit/tap1");
    public static readonly Texture Touching = Assets.Picture("kit/tap2");
    public static readonly Texture Pressed = Assets.Picture("kit/tap3");

    public TapHint(float size = 84)
        : base(Raised, size) => Pivot = new(0.42f, 0.72f);

    /// <summary>A finger that taps by itself.</summary>
    public static TapHint Looping(Vector2 at, float size = 84)
    {
        var hint = new TapHint(size) { At = at };
        hint.Attach(new ImageLooper { sprites = [Raised, Touching, Pressed], waitTime = 0.3f });
        return hint;
    }
}
