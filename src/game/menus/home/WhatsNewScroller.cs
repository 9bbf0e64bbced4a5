namespace Tumbleway.Game;

/// <summary>Gives a pager a dot for each of its pages.</summary>
public sealed class WhatsNewScroller : Component
{
    public required SceneObject[] screens;
    public int minScreens = 3;

    /// <summary>The first dot, which is in the scene already.</summary>
    public Box? navigationDotToDuplicate;

    protected override void OnFirstFrame()
    {
        if (navigationDotToDuplicate is not { Parent: { } row } dot)
        {
            return;
        }

        for (int dots = 1; dots < Math.Max(screens.Length, minScreens); dots++)
        {
            row.Add(new Box
            {
                Size = dot.Size,
                Radius = dot.Radius,
                Texture = dot.Texture,
                Colour = dot.Colour,
                Top = dot.Top,
                Bottom = dot.Bottom,
            });
        }
    }
}
