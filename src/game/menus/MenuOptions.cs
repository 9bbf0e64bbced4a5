/*
 * Each entry of rows is a group of items that moves together: AnimatedShow grows the groups from
 * first to last, and AnimatedHide shrinks them in reverse and then pops the menu. OnFirstFrame
 * must run before either, since it fills rows and records in fullSizes the scales that GrowShrink
 * works with. Show and CloseButtonOnClick stop the running routines before they start their own,
 * so an opening cut short does not go on during the closing. The sound switches change the
 * AudioManager, and the icons are then read back from it.
 */
using System.Runtime.InteropServices;

namespace Tumbleway.Game;

/// <summary>The options: sound switches, consent, support and the small print. Its items grow in one by one.</summary>
public sealed class MenuOptions : IMenu
{
    public required Button musicButton, sfxButton, updateConsentButton, emailButton, termsButton, privacyButton;
    public required Button backgroudButton;
    public required Label musicText, sfxText, versionNumber;
    public required Image musicIcon, sfxIcon;
    public required Texture soundOnSprite, soundOffSprite;
    public required SceneObject bottomPanel;
    public Button? hardModeButton;

    private const float Beat = 0.1f;

    private readonly Dictionary<SceneObject, Vector3> fullSizes = [];
    private SceneObject[][] rows = [];
    private Vector3 origBottomPanelPos;

    public static bool CanReviewConsent =>
        SaveData.isInEU && PluginInterface.AdServiceInstance.AdsCreated && !PluginInterface.GDPRConsent.IsChild;

    public static string MyEscapeURL(string text) => FeedbackMail.Escape(text);

    public override void Show()
    {
        StopRoutines();
        // Everything starts hidden, and AnimatedShow switches each item on in its turn. A consent
        // button that it skips therefore stays hidden.
        fullSizes.Keys.SetActive(false);
        base.Show();
        UpdateIcons();
        Run(AnimatedShow());
        versionNumber.Text = $"v {App.Version}";
    }

    public override void Hide()
    {
        // Takes the banner down even when showBanner is false, a case in which base.Hide leaves it
        // alone.
        Banner.Hide();
        base.Hide();
    }

    public override void CloseClick() => CloseButtonOnClick();

    public override void OnBackButtonPressed() => CloseButtonOnClick();

    public override void StartCameraTransition() =>
        csBrummaRun.Instance.ApplyCameraTransform(CutsceneCameraTransform.HBR2_OPTIONS);

    public void CloseButtonOnClick()
    {
        // Only the closing sets m_Animating in this menu, so a press during the opening still
        // closes it, while a second press during the closing is ignored and the menu is popped
        // once.
        if (!m_Animating)
        {
            StopRoutines();
            Run(AnimatedHide());
        }
    }

    public void Music_OnToggle()
    {
        AudioManager.Manager.MuteMusic(!AudioManager.MusicMuted, false);
        UpdateIcons();
    }

    public void SFX_OnToggle()
    {
        AudioManager.Manager.MuteSFX(!AudioManager.SFXMuted, false);
        UpdateIcons();
        csBrummaRun.Instance.MuteObstacles(AudioManager.SFXMuted);
    }

    public void UpdateConsentClick()
    {
        // A form pushed during the closing would be on top when AnimatedHide calls PopMenu, and
        // would be popped in place of the options.
        if (!m_Animating)
        {
            Menus.DisplayConsentForm(false);
        }
    }

    public void EmailClick() => FeedbackMail.Compose(
        $"Model: {App.Host.DeviceModel}"
        + $"\nOperating System: {RuntimeInformation.OSDescription}\nApp Version: {App.Version}");

    public void TermsClick() => App.Host.OpenLink(App.Host.TermsPage);

    public void PrivacyClick() => App.Host.OpenLink(App.Host.PrivacyPage);

    public void HardMode()
    {
    }

    /// <summary>
    /// The value must be a boxed float; a boxed int or double makes the cast throw.
    /// </summary>
    public void OnMusicSliderChanged(object value) => AudioManager.Music.Volume = (float)value;

    public void ResetTransformsForAnimation() => bottomPanel.LocalPosition = origBottomPanelPos + RightOffset;

    protected override void OnFirstFrame()
    {
        AudioManager.Music.Volume = SaveData.Music;
        origBottomPanelPos = bottomPanel.LocalPosition;
        rows =
        [
            [musicButton, musicText], [sfxButton, sfxText], [updateConsentButton], [emailButton], [termsButton],
            [privacyButton], [versionNumber],
        ];
        // The scales have to be read while the items stand at their full size. A reading taken in
        // the middle of GrowShrink would become the size they return to.
        foreach (SceneObject item in rows.SelectMany(row => row))
        {
            fullSizes[item] = item.LocalScale;
        }

        backgroudButton.Clicked += CloseButtonOnClick;
        termsButton.Clicked += TermsClick;
        privacyButton.Clicked += PrivacyClick;
        emailButton.Clicked += EmailClick;
        musicButton.Clicked += Music_OnToggle;
        sfxButton.Clicked += SFX_OnToggle;
        updateConsentButton.Clicked += UpdateConsentClick;
        hardModeButton?.Clicked += HardMode;
    }

    private void UpdateIcons()
    {
        musicIcon.Texture = AudioManager.MusicMuted ? soundOffSprite : soundOnSprite;
        sfxIcon.Texture = AudioManager.SFXMuted ? soundOffSprite : soundOnSprite;
    }

    /// <summary>
    /// With the consent row the waits add up to 2 × 0.2 + 5 × 0.1 = 0.9 seconds, and without it to
    /// 0.8, because a skipped row takes no beat and leaves no pause.
    /// </summary>
    private IEnumerator<Wait> AnimatedShow()
    {
        foreach (SceneObject[] row in rows)
        {
            if (row[0] != updateConsentButton || CanReviewConsent)
            {
                // The two sound switches take a longer beat.
                yield return Wait.RealSeconds(row.Length * Beat);
                Array.ForEach(row, item => Run(GrowShrink(true, item)));
            }
        }
    }

    private IEnumerator<Wait> AnimatedHide()
    {
        GameAudioController.PlayMenuBack();
        m_Animating = true;
        for (int i = rows.Length - 1; i >= 0; i--)
        {
            Array.ForEach(rows[i], item => Run(GrowShrink(false, item)));
            // The wait after the last row is doubled, so its shrink of one beat is over before
            // PopMenu hides the panel.
            yield return Wait.RealSeconds(i == 0 ? 2 * Beat : Beat);
        }

        Menus.PopMenu();
        m_Animating = false;
    }

    private IEnumerator<Wait> GrowShrink(bool grow, SceneObject item)
    {
        (Vector3 from, Vector3 to) = grow ? (Vector3.Zero, fullSizes[item]) : (item.LocalScale, Vector3.Zero);
        // Growing switches the item on, but shrinking leaves a hidden item hidden, so a skipped
        // consent button does not appear during the closing.
        item.Active |= grow;
        yield return Run(Steps.Over(Beat, t => item.LocalScale = Maths.Lerp(from, to, t)));
        item.Active = grow;
        // Puts the full size back once the item is off, so a shrink does not leave it at zero
        // scale.
        item.LocalScale = fullSizes[item];
    }
}
