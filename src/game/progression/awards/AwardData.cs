namespace Tumbleway.Game;

/// <summary>What the sorting of the awards needs of a row.</summary>
public sealed record AwardData(
    Image completionFill, Image completedImage, SceneObject transform, Button collectRewardButton)
{
    /// <summary>The fuller bar comes first.</summary>
    public static int SortByCompletion(AwardData a, AwardData b) =>
        b.completionFill.Fill.CompareTo(a.completionFill.Fill);
}
