namespace Tumbleway.Content;

/// <summary>A pulsing line at the foot of the screen that says what a tap will do.</summary>
public class Hint : Heading
{
    public Hint(string text)
        : base(text, 21)
    {
        (At, Size) = (new(0, -274), new(340, 32));
        Attach(Motion.Throb());
    }
}
