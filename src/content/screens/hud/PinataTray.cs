namespace Tumbleway.Content;

/// <summary>
/// Four slots, two by two, that slide in under the coins at the right edge, over the pavement and clear of the lanes,
/// and the pinata that flies into one of them. An empty slot shows the shape of the pinata that it waits for.
/// </summary>
public sealed class PinataTray : Widget
{
    private const int Slots = 4, Columns = 2;
    private const float Pitch = 42, SlotSize = 38, PinataSize = 34, Border = 8;

    // Its right edge this far in from the screen's, and its top this far down, under the coins and the doubler.
    private const float RightGap = 8, TopGap = 124;

    public PinataTray()
    {
        Touchable = false;
        var size = new Vector2(Columns, Slots / Columns) * Pitch + new Vector2(2 * Border);
        Window = Add(new Panel
        {
            Anchor = Anchor.TopRight,
            Pivot = Anchor.Centre,
            Size = size,
            At = new(-RightGap - size.X / 2, -TopGap - size.Y / 2),
            Active = false,
        });
        for (int i = 0; i < Slots; i++)
        {
            var place = new Vector2(i % Columns - 0.5f, 0.5f - i / Columns) * Pitch;
            Holders[i] = Window.Add(new Well
            {
                Size = new(SlotSize),
                At = place,
                Children = [new Icon(Icons.Pinata, PinataSize) { Colour = Palette.Ink.WithAlpha(0.16f) }],
            });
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
