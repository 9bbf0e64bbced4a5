namespace Tumbleway.Game;

/// <summary>The tags that tell the runner what it has met.</summary>
public static class Tags
{
    // On the collider's own object.
    public const string Spring = "Spring";
    public const string Water = "Water";
    public const string Slide = "Slide";
    public const string Harmless = "HarmlessObstacle";
    public const string Grind = "Grind";

    // On the collider's parent.
    public const string Pipe = "Pipe";
    public const string SlideStart = "SlideStart";
}
