/*
 * Show starts a looped tap hint whose routine is kept in tapAnimation, and the player leaves in
 * one of two ways. The background and close buttons slide the overlay out and pop it. The play
 * button pops it at once, then either resumes the paused run or starts a new one, depending on the
 * game state.
 */
namespace Tumbleway.Game;

/// <summary>The how-to-play overlay, opened from the home screen or from the pause menu.</summary>
public sealed class MenuTutorial : SlidingMenu
{
    public required Button backgroundButton, closeButton, playButton;
    public required Image tapImage;
    public required Texture tap1, tap2, tap3;

    private Routine? tapAnimation;

    public override void Show()
    {
        base.Show();
        // Without this, showing the menu again could leave two hints changing the same image.
        tapAnimation?.Stop();
        tapAnimation = Run(TapAnim(true));
    }

    public override void Hide()
    {
        Banner.Hide();
        base.Hide();
    }

    public override void OnBackButtonPressed()
    {
        if (!m_Animating)
        {
            base.OnBackButtonPressed();
        }
    }

    public void CloseTutorialMenu()
    {
        Banner.Hide();
        tapAnimation?.Stop();
        SlideOut(Menus.PopMenu);
    }

    public void StartRun()
    {
        if (m_Animating)
        {
            return;
        }

        // This pop has to come first: in a paused game it puts the pause menu on top, and
        // LeavePauseMenu then pops that one.
        Menus.PopMenu();
        if (TempData.GameState == GameState.Pause)
        {
            Menus.LeavePauseMenu();
        }
        else
        {
            Menus.PlayGame();
        }
    }

    /// <summary>
    /// Passes on the waits of TapHint one by one. With playAnim false it ends without a single
    /// step.
    /// </summary>
    public IEnumerator<Wait> TapAnim(bool playAnim)
    {
        IEnumerator<Wait> taps = Steps.TapHint(tapImage, tap1, tap2, tap3);
        while (playAnim && taps.MoveNext())
        {
            yield return taps.Current;
        }
    }

    protected override void OnFirstFrame()
    {
        backgroundButton.Clicked += CloseTutorialMenu;
        closeButton.Clicked += CloseTutorialMenu;
        playButton.Clicked += StartRun;
    }
}
