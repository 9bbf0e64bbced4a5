namespace Tumbleway.Game;

/// <summary>The picture and the value of one prize on the wheel.</summary>
public sealed class PrizeObject : Component
{
    public required Image img;
    public required Label text;
}
