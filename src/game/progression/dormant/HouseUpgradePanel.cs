/*
 * Draws the row in two steps: SetPanel clears it to nothing bought, then SetComplete lights up
 * what is bought and shows the price. SetComplete never dims or unticks an upgrade, so SetPanel
 * has to come first whenever the count may have gone down.
 */
namespace Tumbleway.Game;

/// <summary>The row of one part of a house: its upgrades, and the price of the next.</summary>
public sealed class HouseUpgradePanel
{
    public required Image[] upgradeArray, upgradeTickArray;
    public required Image upgradesCompleteImage, buyCostImage;
    public required Label buyCostText;
    public required Button buyUpgradeButton;

    private static readonly Colour Unbought = new(0.25f, 0.25f, 0.25f, 0.25f);

    public void SetPanel(IReadOnlyList<Texture> upgrade)
    {
        upgradeTickArray.SetActive(false);
        (buyUpgradeButton.Active, upgradesCompleteImage.Active) = (true, false);
        // With fewer textures than images, the spare images keep the texture they had.
        foreach ((int i, Image image) in upgradeArray.Index())
        {
            (image.Colour, image.Texture) = (Unbought, i < upgrade.Count ? upgrade[i] : image.Texture);
        }
    }

    public void SetComplete(int howManyUpgradesComplete, int upgradeCost, Texture upgradeCostSprite)
    {
        // Zip and Take stop at the shortest, so a count above the number of images lights them all
        // without running past the end.
        foreach ((Image image, Image tick) in upgradeArray.Zip(upgradeTickArray).Take(howManyUpgradesComplete))
        {
            (image.Colour, tick.Active) = (Colour.White, true);
        }

        (buyCostText.Text, buyCostImage.Texture) = ($"{upgradeCost}", upgradeCostSprite);
        if (howManyUpgradesComplete >= upgradeArray.Length)
        {
            (buyUpgradeButton.Active, upgradesCompleteImage.Active) = (false, true);
        }
    }
}
