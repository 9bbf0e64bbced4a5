/*
 * Runs the card part of the minigame as numbered steps. ResetCards restores the scene and starts
 * TurnFirstCard, and from then on each accepted call of OpenCards advances cardOpenIndex: steps 1
 * to 3 turn and pay a card, step 4 spreads them all out, and step 5 closes. The canOpenCard flag
 * blocks calls while something is moving. The cards must be dealt and their original positions
 * recorded beforehand. A completed video pays all the cards once more.
 */
namespace Tumbleway.Game;

// Turning the cards. Each is paid as it turns.
public sealed partial class MenuPinataMinigame
{
    public required Texture coinsTex, gemsTex, boostTex, shieldTex, defaultTex;
    public required Texture[] trophyTexArray;
    public required StateMachine cardAnim;
    public required CardView[] cardViews;
    public required SceneObject cards, tap1Text, tap2Text, youWonText, doubleUpText, Rate1;

    private const float FirstCardDelay = 0.8f, CardSeconds = 0.5f, GatherSeconds = 0.6f, SpreadSeconds = 0.5f;
    private const int FinishStep = 4, LeaveStep = 5;

    private static readonly Vector3 HolderEndPos = new(0, -441, -376);
    /// <summary>
    /// Indexed alongside cardViews, so it needs an entry for each card in the scene.
    /// </summary>
    private static readonly Vector3[] CardEndPos =
        [new(-0.266f, -8.852f, -2.809f), new(-0.002f, -8.9f, -2.111f), new(0.278f, -8.852f, -2.809f)];

    private PinataCard[] cardData = [];
    private Vector3[] cardOrigPos = [];
    private Vector3 cardHolderOrigPos;
    private bool canOpenCard = true, goToTrophyRoom;
    /// <summary>
    /// The next step to run, counted from 1, not an index into the cards.
    /// </summary>
    private int cardOpenIndex;

    /// <summary>Lets the player leave. The rating prompt calls it when it is done.</summary>
    public static void SetCloseActive()
    {
        if (Manager is { } game)
        {
            // Raising canOpenCard is what lets the next press reach the leaving step.
            game.canOpenCard = game.closeButton.Active = game.tap2Text.Active = true;
        }
    }

    private static PinataCard[] PinataRewards(PinataType type)
    {
        // Three rolls, one for each card, and the trophy on offer are drawn first and handed over
        // together.
        return PinataCard.Deal(type, Roll(), Roll(), Roll(), Menus.menuTrophies.TrophyToWin());

        static int Roll() => Dice.Game.Int(0, PinataCard.Rolls);
    }

    private static void DoubleUpOnClick() => Rewarded.Show(RewardedVideoType.DoublePinata);

    private static void VideoFailed() => QZMsgBox.Show("Pinata Prize", "No ads currently available.Go Online!");

    private void VideoComplete()
    {
        for (int i = 0; i < cardViews.Length; i++)
        {
            // The cards were already paid when they turned, so paying the same amount again makes
            // the double: a card of 50 coins gave 50 then and gives 50 now, and its caption is
            // asked for twice the amount.
            SetCard(cardData[i], cardViews[i], doubleUp: true);
        }

        GameAudioController.PlayCardFinalShow();
        (doubleUpButton.Active, doubleUpText.Active) = (false, true);
    }

    private void ResetCards()
    {
        // The animator is switched off at the end of every round, so it has to be switched on
        // again here.
        cardAnim.Enabled = canOpenCard = true;
        Switches.Set(true, cards, tap1Text);
        Switches.Set(false, tap2Text, youWonText);
        for (int i = 0; i < cardViews.Length; i++)
        {
            CardView view = cardViews[i];
            (view.material.Texture, view.text.Text, view.card.LocalPosition) = (defaultTex, "", cardOrigPos[i]);
        }

        cards.LocalPosition = cardHolderOrigPos;
        Run(TurnFirstCard());
    }

    private IEnumerator<Wait> TurnFirstCard()
    {
        // The first card turns by itself. The index must be 1 before the call below, which pays
        // card 0 and moves the index on to 2.
        yield return Wait.RealSeconds(FirstCardDelay);
        (pinata.Active, cardOpenIndex) = (false, 1);
        OpenCards();
        openCardsButton.Active = canOpenCard = true;
    }

    private void OpenCards()
    {
        if (!canOpenCard)
        {
            return;
        }

        // Closed until the step is over. CardOpenCooldown opens it again after a card, and
        // SetCloseActive after the final spread.
        canOpenCard = false;
        int step = cardOpenIndex++;
        // From step 2 on there is a turned card to move back, so the first step goes without this
        // sound.
        if (step is > 1 and <= FinishStep)
        {
            GameAudioController.PlayCardMoveToBack();
        }

        switch (step)
        {
            case < FinishStep:
                // Steps count from 1 and the arrays from 0, so step 3 pays cardData[2].
                SetCard(cardData[step - 1], cardViews[step - 1], doubleUp: false);
                cardAnim.Trigger($"showCard{step}");
                GameAudioController.PlayCardShow(step);
                Run(CardOpenCooldown());
                break;
            case FinishStep:
                cardAnim.Trigger("finish");
                // Hidden until the cards have spread, when CardPostAnimMovement shows it again for
                // leaving.
                openCardsButton.Active = false;
                Run(CardPostAnimMovement());
                break;
            case LeaveStep:
                ClosePinataMinigame();
                break;
        }
    }

    private IEnumerator<Wait> CardOpenCooldown()
    {
        yield return Wait.RealSeconds(CardSeconds);
        canOpenCard = true;
    }

    private void SetCard(PinataCard card, CardView view, bool doubleUp)
    {
        // Doubling alters only the caption. The amount added below is the same for either call.
        view.text.Text = card.Caption(doubleUp ? 2 : 1);
        switch (card.Kind)
        {
            case CardReward.coins:
                (view.material.Texture, SaveData.Coins) = (coinsTex, SaveData.Coins + card.Amount);
                break;
            case CardReward.gems:
                (view.material.Texture, SaveData.Gems) = (gemsTex, SaveData.Gems + card.Amount);
                break;
            case CardReward.boost:
                (view.material.Texture, SaveData.SuperBoost) = (boostTex, SaveData.SuperBoost + card.Amount);
                break;
            case CardReward.shield:
                (view.material.Texture, SaveData.Helmet) = (shieldTex, SaveData.Helmet + card.Amount);
                break;
            // For a trophy the amount is not a quantity but the trophy's index, used for both the
            // picture and the collection.
            case CardReward.trophy:
                (view.material.Texture, goToTrophyRoom) = (trophyTexArray[card.Amount], true);
                Menus.menuTrophies.SaveCollection(card.Amount);
                break;
        }

        // Saved after each card, so a player who quits halfway keeps what has been turned.
        SaveData.SaveAll();
    }

    private IEnumerator<Wait> CardPostAnimMovement()
    {
        yield return Wait.RealSeconds(GatherSeconds);
        // Switched off before the steps below set positions themselves, so that the animator and
        // this routine do not both move the cards.
        cardAnim.Enabled = false;
        GameAudioController.PlayCardFinalShow();
        yield return Run(Steps.Over(SpreadSeconds, t =>
        {
            // The holder follows an arc while each card moves in a straight line within it, all in
            // the same half second.
            cards.LocalPosition = Maths.Slerp(cardHolderOrigPos, HolderEndPos, t);
            for (int i = 0; i < cardViews.Length; i++)
            {
                cardViews[i].card.LocalPosition = Maths.Lerp(cardOrigPos[i], CardEndPos[i], t);
            }
        }));

        tap1Text.Active = false;
        Switches.Set(true, youWonText, openCardsButton);
        // Doubling by video is not offered for a premium pinata.
        doubleUpButton.Active = pinataType != PinataType.PremiumPinata;
        // Both branches lead to SetCloseActive. Until it is called the button is visible, but
        // OpenCards returns early.
        if (RatingRequest.IsDue)
        {
            Run(RatingRequest.Ask(Rate1));
        }
        else
        {
            SetCloseActive();
        }
    }

    /// <summary>One card in the scene, with the material of its face and its label.</summary>
    public sealed record CardView(SceneObject card, Material material, Label text);
}
