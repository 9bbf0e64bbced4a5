namespace Tumbleway.Content;

/// <summary>A pet on a round badge, who keeps a plain question company. It is made when it is first seen.</summary>
public sealed class PetCameo : Widget
{
    public PetCameo(int pet, float size, Colour paint)
    {
        var stand = new PetStand(size * 0.86f) { At = new(0, -size * 0.38f) };
        Size = new(size);
        Children =
        [
            new Box
            {
                Radius = size,
                Top = paint.Lighter(0.55f),
                Bottom = paint,
                Border = 3,
                BorderColour = Palette.Ink,
            },
            new Sunburst(size - 6),
            stand,
        ];
        Attach(new Arrival(() => Pets.Idle(pet).Spawn(stand.Holder).LocalAngles = new(0, 190, 0)));
    }

    private sealed class Arrival(Action arrive) : Component
    {
        protected override void OnFirstFrame() => arrive();
    }
}
