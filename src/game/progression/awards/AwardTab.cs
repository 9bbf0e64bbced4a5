/*
 * Draws an award's level on its row: stars, next reward and the finished mark. AwardsPanel.Draw
 * calls SetStars first and may then replace the reward text with a level that is ready. SortPanels
 * later reads the finished mark to put completed rows last.
 */
namespace Tumbleway.Game;

/// <summary>The widgets of one award's row.</summary>
public sealed class AwardTab
{
    public required Label awardName, awardDescription, completionPercentage, rewardAmountText;
    public required Image star1, star2, star3, completionBar, completionFill, completedImage;
    public required Button collectRewardButton;
    public required SceneObject exclamationMark;

    private static readonly Colour col_Star1 = Colour.Hex(0xCF8853);
    private static readonly Colour col_Star2 = Colour.Hex(0xD4D4D4);
    private static readonly Colour col_Star3 = Colour.Hex(0xFFC600);
    private static readonly Colour Faint = new(0.25f, 0.25f, 0.25f, 0.25f);

    public void SetStars(int awardLevel)
    {
        completedImage.Active = awardLevel == AwardsPanel.Levels;
        // An award without a stored level gives -1; its finished mark goes off and the rest stays
        // as it was.
        if (awardLevel is < 0 or > AwardsPanel.Levels)
        {
            return;
        }

        completionBar.Active = !completedImage.Active;
        // The text names the next level, so level 0 shows 1, and a finished award shows none.
        rewardAmountText.Text = completedImage.Active ? "" : $"{awardLevel + 1}";
        star1.Colour = awardLevel >= 1 ? col_Star1 : Faint;
        star2.Colour = awardLevel >= 2 ? col_Star2 : Faint;
        star3.Colour = awardLevel >= 3 ? col_Star3 : Faint;
    }
}
