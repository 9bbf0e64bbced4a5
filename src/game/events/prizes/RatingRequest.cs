namespace Tumbleway.Game;

/// <summary>The game asks for a rating once, just after a prize, when the player has played for a while.</summary>
public static class RatingRequest
{
    private const float Delay = 1;

    public static bool IsDue => !SaveData.AskedToRate && SaveData.TimeUntilRateMe >= SaveData.TimeUntilRateMeLimit;

    public static IEnumerator<Wait> Ask(SceneObject firstPanel)
    {
        yield return Wait.Seconds(Delay);
        firstPanel.Active = true;
        SaveData.AskedToRate = true;
    }
}
