namespace Tumbleway.Content;

/// <summary>A model that bobs and looks about among the widgets.</summary>
public sealed class FloatingProp : Widget
{
    public FloatingProp(Mesh mesh, float size, float x, float y)
    {
        (Size, At) = (Vector2.Zero, new(x, y));
        SceneObject model = Add(Prizes.Show(mesh));
        model.LocalScale = new(size);

        // Props in different places move out of step.
        float phase = 0.03f * x + 0.05f * y;
        Attach(new Motion(time =>
        {
            model.LocalPosition = new(0, 0.06f * size * MathF.Sin(2.4f * time + phase), 0);
            model.LocalAngles = new(-14, 32 * MathF.Sin(1.3f * time + phase), 8 * MathF.Sin(time + 2 * phase));
        }));
    }
}
