namespace Tumbleway.Content;

/// <summary>A spot for a pet to stand on, seen from a little above, with a shadow under its paws.</summary>
public class PetStand : Widget
{
    private const float Tilt = -9;

    /// <param name="scale">Canvas units to one of the model's.</param>
    /// <param name="modelScale">The scale that the game gives the model itself.</param>
    public PetStand(float scale, float modelScale = 1)
    {
        Size = Vector2.Zero;
        Add(new Box
        {
            Size = new(scale * 0.72f),
            LocalScale = new(1, 0.24f, 1),
            Radius = scale,
            Colour = Palette.Ink.WithAlpha(0.22f),
            BlocksTouches = false,
        });
        Holder = Add(new SceneObject("Pet") { LocalScale = new(scale / modelScale), LocalAngles = new(Tilt, 0, 0) });
    }

    public SceneObject Holder { get; }

    /// <summary>The pet that always stands here, facing the player. It is made when it is first seen.</summary>
    public int Resident
    {
        init => Attach(new Arrival(() => Pets.Idle(value).Spawn(Holder).LocalAngles = new(0, 190, 0)));
    }

    private sealed class Arrival(Action arrive) : Component
    {
        protected override void OnFirstFrame() => arrive();
    }
}
