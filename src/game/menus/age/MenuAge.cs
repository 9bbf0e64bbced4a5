/*
 * Runs the age question from the first frame to the saved answer. OnFirstFrame fixes the layout in
 * index, then either disables the menu because an age was confirmed before, or takes the back key
 * away and shows it. Setup connects the layout's arrows, and OnFrame opens the OK button once
 * something has been picked. ConfirmAgeClick stores the age, gives the back key back, moves on to
 * consent or adverts, and hides the menu.
 */
using static Tumbleway.Game.PluginInterface;

namespace Tumbleway.Game;

/// <summary>Asks for the player's age at the first launch. It shows itself, and never stands on the stack.</summary>
public sealed partial class MenuAge : IMenu
{
    public required SceneObject menu3;
    public required Button[] leftArrowButtons, rightArrowButtons;
    public required Button okButton, tosButton, privacyButton;

    /// <summary>The options' way to the consent form, which children do not get.</summary>
    public required SceneObject gdprButton;

    public required Widget catImageLogo;
    public required Label okButtonText;
    public required Label horizontalAgeText, horizontalDecreasedAge, horizontalIncreasedAge;
    public required Label verticalAgeText, verticalDecreasedAge, verticalIncreasedAge;
    public required Label sliderAge, whenBornTitle, howOldTitle;
    public required Slider menu3Slider;

    private const int SliderLayout = 3, LastLayout = 5;

    private static readonly Vector2 LogoAbove = new(0, 110), LogoBeside = new(-75, 35);

    /// <summary>
    /// Taken from Index once, in OnFirstFrame. Show, Hide and the saving of the age all depend on
    /// it, so it must not change while the menu is up.
    /// </summary>
    private int index;

    /// <summary>1 and 5 ask for a year, 2 and 4 for an age, 3 has a slider; 4 and 5 stand upright.</summary>
    public static int Index =>
        AnalyticsInstance.RemoteConfig.isSuccessful && QZRemoteConfigData.AgeVerifyMenu is >= 1 and <= LastLayout
            ? QZRemoteConfigData.AgeVerifyMenu
            : SliderLayout;

    /// <summary>
    /// The first match wins: 16 gives MA, 15 gives T, 11 gives PG and 6 gives G.
    /// </summary>
    public static string SelectedAgeContentRating => SaveData.Age switch
    {
        > 15 => "MA",
        >= 12 => "T",
        >= 7 => "PG",
        _ => "G",
    };

    public int IndexArrowButton => IsUpright ? 1 : 0;

    private bool IsUpright => index > SliderLayout;

    private bool AsksForYear => index is 1 or LastLayout;

    /// <summary>
    /// The slider layout gets the horizontal labels here, which SwitchEntry keeps hidden for it.
    /// </summary>
    private (Label Value, Label Decreased, Label Increased) Texts => IsUpright
        ? (verticalAgeText, verticalDecreasedAge, verticalIncreasedAge)
        : (horizontalAgeText, horizontalDecreasedAge, horizontalIncreasedAge);

    public override void Show()
    {
        Setup();
        Switches.Set(true, Panel, okButton, tosButton, privacyButton);
    }

    public override void Hide()
    {
        SwitchEntry(false);
        Switches.Set(false, Panel, okButton, tosButton, privacyButton);
        catImageLogo.At = Vector2.Zero;
        // The routine runs on csBrummaRun rather than on this menu, which the next line disables.
        csBrummaRun.Instance.Run(csBrummaRun.Instance.FauxLoadingScreen(0));
        Enabled = false;
    }

    public void Setup()
    {
        // Assigned rather than added, so that showing the menu again does not make one press count
        // twice.
        leftArrowButtons[IndexArrowButton].Clicked = LeftArrow;
        rightArrowButtons[IndexArrowButton].Clicked = RightArrow;
        catImageLogo.At = IsUpright ? LogoBeside : LogoAbove;
        // Shows 15 and 16 beside the empty value, which is where the first press left or right
        // will land. Year layouts keep the text that their labels already hold.
        if (!AsksForYear)
        {
            (Texts.Decreased.Text, Texts.Increased.Text) = ($"{FirstAgeUp - 1}", $"{FirstAgeUp}");
        }

        SwitchEntry(true);
    }

    public void ConfirmAgeClick()
    {
        // Whoever gives a year counts as not yet having had this year's birthday.
        SaveData.Age = AsksForYear ? LatestYear - yearBorn : index == SliderLayout ? (int)menu3Slider.Value : age;
        // Makes the next launch skip the question, even if the player is offline now and neither
        // consent nor adverts are reached.
        SaveData.VerifyAge = true;
        if (GDPRConsent.IsChild)
        {
            GDPRConsent.ShowPersonalisedAds = false;
            GDPRConsent.Settle();
            gdprButton.Active = false;
        }

        // The consent form takes the key away again.
        Menus.canUseBackButton = true;
        if (App.Host.IsOnline)
        {
            AskConsentOrCreateAdverts();
        }

        Hide();
    }

    public void TermsClick() => App.Host.OpenLink(App.Host.TermsPage);

    public void PrivacyClick() => App.Host.OpenLink(App.Host.PrivacyPage);

    protected override void OnFirstFrame()
    {
        index = Index;
        okButton.Clicked += ConfirmAgeClick;
        tosButton.Clicked += TermsClick;
        privacyButton.Clicked += PrivacyClick;
        if (SaveData.VerifyAge)
        {
            // Can only turn the button off; one that is already inactive stays so.
            gdprButton.Active &= !GDPRConsent.IsChild;
            Enabled = false;
        }
        else
        {
            Menus.canUseBackButton = false;
            Show();
        }
    }

    protected override void OnFrame()
    {
        if (!IsAgeSelected)
        {
            return;
        }

        // Nothing here listens to the slider, so its label is refreshed each frame. The arrows
        // refresh theirs on each press.
        if (menu3.Active)
        {
            UpdateText();
        }

        okButton.Interactable = true;
        okButton.Colour = okButtonText.Colour = Colour.White;
    }

    private static void AskConsentOrCreateAdverts()
    {
        if (SaveData.isInEU && !GDPRConsent.ShownGDPRConsentForm)
        {
            // The advert service is not created on this path, as the form has yet to be answered.
            Menus.DisplayConsentForm(false);
            return;
        }

        if (!SaveData.isInEU && !GDPRConsent.IsChild)
        {
            GDPRConsent.ShowPersonalisedAds = true;
        }

        AdServiceInstance.CreateAndLog();
    }

    /// <summary>
    /// Shows or hides just the parts that the current layout uses: the slider's panel for layout 3,
    /// and the three labels with one pair of arrows for the others.
    /// </summary>
    private void SwitchEntry(bool on)
    {
        (AsksForYear ? whenBornTitle : howOldTitle).Active = on;
        menu3.Active = on && index == SliderLayout;
        Switches.Set(
            on && index != SliderLayout,
            Texts.Value, Texts.Decreased, Texts.Increased,
            leftArrowButtons[IndexArrowButton], rightArrowButtons[IndexArrowButton]);
    }
}
