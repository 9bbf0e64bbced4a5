namespace Tumbleway.Game;

/// <summary>A button that asks for a video rests for some seconds after each press.</summary>
public static class VideoButtonRest
{
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(5);

    public static void Press(ref DateTime lastPress, Action watch)
    {
        // A clock that was put back does not lock the button.
        if ((Clock.Now - lastPress).Duration() >= Length)
        {
            lastPress = Clock.Now;
            watch();
        }
    }
}
