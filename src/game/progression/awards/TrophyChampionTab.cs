namespace Tumbleway.Game;

/// <summary>The row of the trophy champion's award, which shows whatever its scene gave it.</summary>
public sealed class TrophyChampionTab
{
    public required Label completionPercentage, rewardAmount;
    public required Image star1, completionFill, completedImage;
    public required Button collectRewardButton;

    public void SetComplete(bool complete)
    {
    }
}
