namespace Tumbleway.Content;

/// <summary>The time that is left, beside a little clock whose face a menu can fill.</summary>
public sealed class ClockPill : Counter
{
    public ClockPill()
        : base(Icons.Clock, "")
    {
        (Width, Paint) = (132, Palette.Ink);
        Face = Icon.Add(new Box
        {
            Size = new(17),
            At = new(0, -1.6f),
            Radius = 99,
            Paint = Palette.Alert.WithAlpha(0.7f),
            Fill = 0,
            FillMode = FillMode.Clockwise,
        });
    }

    public Box Face { get; }
}
