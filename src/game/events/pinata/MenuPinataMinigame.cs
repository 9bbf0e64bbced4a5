/*
 * Runs one pinata from its hanging to its bursting. SetUpPinata has to come before Show, because
 * it fixes the starting health and chooses the cards before the first bash. Show brings in the bat
 * and, a moment later, the button; an accepted click then takes one health, until
 * SetSmokeAndTransition hands over to the cards. PinataBash reads pinataCurrentHealth when the bat
 * lands, to choose between reeling and bursting. Closing either goes on to the trophy room or, the
 * first time, completes the tutorial.
 */
namespace Tumbleway.Game;

/// <summary>The card game: the player bashes a pinata open and turns the three cards that fall out.</summary>
public sealed partial class MenuPinataMinigame : IMenu
{
    public static MenuPinataMinigame? Manager;

    public required Texture freePinataTex, regularPinataTex, premiumPinataTex;
    public required Material pinataMaterial;
    public required StateMachine batAnim;
    public required Button bashButton, openCardsButton, doubleUpButton, closeButton;
    public required Image pinataHealthbarFill;
    public required SceneObject pinataHealthBarFrame, pinata, bat, pinataParticles;

    public float pinataCurrentHealth;

    private const float FirstBashDelay = 0.41f, BashSeconds = 0.3f;
    private const float BatEntranceSeconds = 0.2f, BatExitSeconds = 1 / 3f, SmashSeconds = 0.1f;

    /// <summary>
    /// A place rather than a distance to add: the local position where the bat's entrance starts
    /// and its exit ends.
    /// </summary>
    private static readonly Vector3 batRightOffset = new(450, -137, -396);

    private PinataType pinataType;
    private float pinataStartHealth;
    /// <summary>
    /// canBash is false from a bash until its cooldown ends, and after the last bash it stays false
    /// until the next show.
    /// </summary>
    private bool canBash = true, bashleft = true;
    private Vector3 batOrigPos;

    public enum CardReward { coins, gems, boost, shield, trophy }

    /// <summary>Fills the pinata that the next show hangs up.</summary>
    public void SetUpPinata(PinataType type)
    {
        pinataType = type;
        (pinataMaterial.Texture, pinataStartHealth) = type switch
        {
            PinataType.FreePinata => (freePinataTex, 2),
            PinataType.RegularPinata => (regularPinataTex, 4),
            _ => (premiumPinataTex, 6),
        };
        // Needs the pinataStartHealth set just above, since the bar's fill is health divided by
        // it.
        SetHealth(pinataStartHealth);
        cardData = SaveData.CompletedPinataTutorial ? PinataRewards(type) : PinataCard.FirstPinata;
    }

    public override void Show()
    {
        base.Show();
        topBar.closeButton.Active = false;
        bashleft = true;
        Switches.Set(
            false, closeButton, bashButton, openCardsButton, cards, doubleUpButton, doubleUpText, pinataParticles);
        Switches.Set(true, pinata, bat, pinataHealthBarFrame);
        Run(SetBashButtonActive());
        Run(BatEntrance());
    }

    /// <summary>Does nothing, so that no prize is thrown away.</summary>
    public override void OnBackButtonPressed()
    {
    }

    protected override void OnCreate() => Manager = this;

    protected override void OnFirstFrame()
    {
        this.OnVideo(RewardedVideoType.DoublePinata, VideoComplete, VideoFailed);
        (batOrigPos, cardHolderOrigPos) = (bat.LocalPosition, cards.LocalPosition);
        cardOrigPos = Array.ConvertAll(cardViews, view => view.card.LocalPosition);
        closeButton.Clicked += ClosePinataMinigame;
        bashButton.Clicked += BashPinata;
        openCardsButton.Clicked += OpenCards;
        doubleUpButton.Clicked += DoubleUpOnClick;
    }

    /// <summary>
    /// A free pinata starts at 2, so its bar goes from 1 to 0.5 to 0.
    /// </summary>
    private void SetHealth(float health)
    {
        pinataCurrentHealth = health;
        pinataHealthbarFill.Fill = health / pinataStartHealth;
    }

    private void BashPinata()
    {
        if (!canBash)
        {
            return;
        }

        canBash = false;
        BashWithDelay();
        SetHealth(pinataCurrentHealth - 1);
        // A regular pinata cools down after the bashes that leave 3, 2 and 1, and the fourth
        // leaves 0 and smashes it. No cooldown follows that one, so further clicks are turned
        // away.
        Run(pinataCurrentHealth > 0 ? BashCooldown() : SetSmokeAndTransition());
    }

    /// <summary>Swings the bat. The pinata reels a moment later, when the bat's clip lands on it.</summary>
    private void BashWithDelay()
    {
        batAnim.Trigger(bashleft ? "swingLeft" : "swingRight");
        bashleft = !bashleft;
        GameAudioController.PlayPinataHit();
        // After the first bash the particles are already on, so switching them on alone would
        // change nothing.
        pinataParticles.Active = false;
        pinataParticles.Active = true;
    }

    /// <summary>
    /// Waits 0.41 seconds, longer than the 0.2 that the bat takes to come in. It also unlocks
    /// canBash, which the previous pinata's final bash left false.
    /// </summary>
    private IEnumerator<Wait> SetBashButtonActive()
    {
        yield return Wait.RealSeconds(FirstBashDelay);
        bashButton.Active = canBash = true;
    }

    private IEnumerator<Wait> BashCooldown()
    {
        yield return Wait.RealSeconds(BashSeconds);
        canBash = true;
    }

    private IEnumerator<Wait> BatEntrance() =>
        Steps.Over(BatEntranceSeconds, t => bat.LocalPosition = Maths.Lerp(batRightOffset, batOrigPos, t));

    private IEnumerator<Wait> SetSmokeAndTransition()
    {
        GameAudioController.PlayPinataExplosion();
        bashButton.Active = false;
        yield return Wait.RealSeconds(SmashSeconds);
        pinataHealthBarFrame.Active = false;
        ResetCards();
        yield return Wait.EndOfFrame;
        Run(Steps.Over(BatExitSeconds, t => bat.LocalPosition = Maths.Lerp(batOrigPos, batRightOffset, t)));
    }

    private void ClosePinataMinigame()
    {
        Menus.PopMenu();
        if (goToTrophyRoom)
        {
            // Cleared before the trophy menu opens, so that the next close does not lead there
            // again.
            goToTrophyRoom = false;
            Menus.DisplayTrophyMenu();
        }
        else if (!SaveData.CompletedPinataTutorial)
        {
            // From now on SetUpPinata deals rolled cards instead of FirstPinata.
            SaveData.CompletedPinataTutorial = true;
            Menus.menuPinata.animatePinataHolders = true;
            Menus.PopMenu();
            Menus.DisplayPinataMenu();
        }
    }
}
