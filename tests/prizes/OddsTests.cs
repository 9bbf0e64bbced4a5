/*
 * Pins down the chances of the prizes by running through the rolls instead of drawing at random,
 * so the results are exact. A box takes two rolls, the first for a band and the second for a prize
 * within it, while a pinata deals three cards with a roll for each. Shares counts how many rolls
 * lead to each prize.
 */
namespace Tumbleway.Tests;

public class OddsTests
{
    /// <summary>
    /// The rolls stand on the edges of the bands. In a gift box gems run from 914,900 to 999,899,
    /// which makes 85,000 rolls, and the jackpot starts right after. The mega box starts its gems
    /// 100 rolls later and has no jackpot at 999,900.
    /// </summary>
    [Theory]
    [InlineData(399_999, "750 Coins", "750 Coins")]
    [InlineData(400_000, "3 Shields", "3 Shields")]
    [InlineData(914_899, "3 Shields", "3 Shields")]
    [InlineData(914_900, "1 Gem", "3 Shields")]
    [InlineData(915_000, "1 Gem", "1 Gems")]
    [InlineData(999_899, "1 Gem", "1 Gems")]
    [InlineData(999_900, "100000 Coins", "1 Gems")]
    public void TheFirstRollPicksEachBoxsBand(int roll, string gift, string mega) =>
        Assert.Equal((gift, mega), (BoxPrize.GiftBox.At(roll).At(0).Line, BoxPrize.MegaBox.At(roll).At(0).PluralLine));

    /// <summary>
    /// 500,000 lies in the shield band and 950,000 in the gem band. The shares add up to 100, so no
    /// roll of the second stage is without a prize.
    /// </summary>
    [Theory]
    [InlineData(500_000, "22: 3 Shields, 13: 5 Shields, 7: 10 Shields, 18: 1000 Coins, 40: 2000 Coins")]
    [InlineData(
        950_000,
        "23: 1 Gem, 12: 2 Gems, 6: 3 Gems, 23: 1 Boost, 12: 2 Boosts, 6: 5 Boosts, 12: 5000 Coins, 6: 10000 Coins")]
    public void TheSecondRollSharesOutTheBand(int band, string shares) =>
        Assert.Equal(shares, Shares(100, roll => BoxPrize.GiftBox.At(band).At(roll).Line));

    /// <summary>
    /// The three cards get the same roll, and only the one under test is read. A row's shares add
    /// up to 100,000. The trophy handed in is 7, counted from zero, so its caption says 8.
    /// </summary>
    [Theory]
    [InlineData(PinataType.FreePinata, 0, "99750: 1 gems, 250: Trophy 8")]
    [InlineData(PinataType.FreePinata, 1, "10000: 250 coins, 25000: 500 coins, 32500: 1000 coins, 32500: 1500 coins")]
    [InlineData(
        PinataType.FreePinata,
        2,
        "20000: 1 boosts, 9000: 2 boosts, 6000: 3 boosts, 27500: 5 shields, 37500: 3 shields")]
    [InlineData(PinataType.RegularPinata, 0, "50000: 1 gems, 48750: 2 gems, 1250: Trophy 8")]
    [InlineData(
        PinataType.RegularPinata, 1, "22000: 250 coins, 26500: 500 coins, 39000: 1000 coins, 12500: 1500 coins")]
    [InlineData(PinataType.RegularPinata, 2, "25000: 1 boosts, 25000: 2 boosts, 12500: 5 shields, 37500: 3 shields")]
    [InlineData(PinataType.PremiumPinata, 0, "50000: 4 gems, 30000: 6 gems, 20000: Trophy 8")]
    [InlineData(
        PinataType.PremiumPinata, 1, "10000: 1500 coins, 25000: 3000 coins, 32500: 4000 coins, 32500: 5000 coins")]
    [InlineData(
        PinataType.PremiumPinata,
        2,
        "22000: 2 boosts, 23000: 4 boosts, 23000: 6 boosts, 12500: 1 gems, 7500: 2 gems, 12000: 10 shields")]
    public void EachCardHasItsOdds(PinataType type, int card, string shares) => Assert.Equal(
        shares, Shares(PinataCard.Rolls, roll => PinataCard.Deal(type, roll, roll, roll, 7)[card].Caption(1)));

    /// <summary>
    /// A trophy of -1 means that none is left. The top 20,000 premium rolls would give one, and
    /// they fall back to 6 gems, the better of the two gem prizes.
    /// </summary>
    [Fact]
    public void WithNoTrophyLeftTheBestRollGivesGems() =>
        Assert.Equal("6 gems", PinataCard.Deal(PinataType.PremiumPinata, 99_999, 0, 0, -1)[0].Caption(1));

    /// <summary>
    /// Prizes are listed in the order in which they first turn up as the roll rises, so the
    /// expected strings also fix the order of the bands.
    /// </summary>
    private static string Shares(int rolls, Func<int, string> prize) =>
        string.Join(", ", Enumerable.Range(0, rolls).CountBy(prize).Select(share => $"{share.Value}: {share.Key}"));
}
