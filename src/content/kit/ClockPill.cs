namespace Tumbleway.Content;

/// <summary>The time that is left, beside a little clock whose face a menu can fill.</summary>
public sealed class ClockPill : Counter
{
    public ClockPill(float height = 28)
        : base(Icons.Clock, "", height)
    {
        (Width, Paint) = (4.7f * height, Palette.Ink);
        Face = Icon.Add(new Box
        {
            Size = new(0.61f * height),
            At = new(0, -0.057f * height),
            Radius = 99,
            Paint = Palette.Alert.WithAlpha(0.7f),
            Fill = 0,
            FillMode = FillMode.Clockwise,
        });
    }

    public Box Face { get; }
}
