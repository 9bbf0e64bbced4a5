namespace Tumbleway.Content;

/// <summary>Four slots that slide in at the right edge, and the pinata that flies into one of them.</summary>
public sealed class PinataTray : Widget
{
    private const int Slots = 4;
    private const float Pitch = 52, PinataSize = 40;

    public PinataTray()
    {
        Touchable = false;
        Window = Add(new Panel { Size = new(68, Slots * Pitch + 26), At = new(160, 30), Active = false });
        for (int i = 0; i < Slots; i++)
        {
            var place = new Vector2(0, ((Slots - 1) / 2f - i) * Pitch + 3);
            Holders[i] = Window.Add(new Well { Size = new(48), At = place });
            Pinatas[i] = Window.Add(new Icon(Icons.Pinata, PinataSize)
            {
                At = place,
                Components = [new ScaleBounce { smallScale = 0.9f, normalScale = 1, largeScale = 1.25f }],
            });
        }

        Window.Add(Sparkle);
        Flier = Add(new Icon(Icons.Pinata, PinataSize) { At = new(0, -40), Active = false });
    }

    public Widget Window { get; }

    public SceneObject[] Holders { get; } = new SceneObject[Slots];

    public SceneObject[] Pinatas { get; } = new SceneObject[Slots];

    public SceneObject Sparkle { get; } = Sparks.Burst(50).Owner;

    public Image Flier { get; }
}
