namespace Tumbleway.Content;

/// <summary>A pet on a round badge, who keeps a plain question company.</summary>
public sealed class PetCameo : Widget
{
    public PetCameo(int pet, float size, Colour paint)
    {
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
            new PetStand(size * 0.86f) { At = new(0, -size * 0.38f), Resident = pet },
        ];
    }
}
