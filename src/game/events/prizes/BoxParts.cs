namespace Tumbleway.Game;

/// <summary>What the scene gives a menu that opens a box.</summary>
public sealed class BoxParts
{
    public required SceneObject mainPanel, tapText, youWon, doublePrizeText, tapToContinueText;
    public required Label prizeDescription, doublePrizeDescription;
    public required Button tapToOpenButton, closeButton, doubleUpButton;
    public required StateMachine boxAnim;

    /// <summary>Owns up to Tuesday's bonus, which is paid on top of what the prize lines say.</summary>
    public required SceneObject topNotchTuesdayImage;

    /// <summary>One for each prize in the box.</summary>
    public required SceneObject[] rewardHolders;

    public required IReadOnlyDictionary<GiftBoxItem, Template> prizeTemplates;
}
