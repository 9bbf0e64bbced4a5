namespace Tumbleway.Game;

/// <summary>A sliding page with a long list, which opens at its top and closes to the home screen.</summary>
public abstract class ListMenu : SlidingMenu
{
    public required ScrollView scrollRect;

    private const float ArrowStep = 0.1f;

    public override void Show()
    {
        base.Show();
        scrollRect.Scroll = 1;
    }

    public override void CloseClick() => BackButtonOnClick();

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void BackButtonOnClick() => SlideOut(Menus.ClearToMainMenu);

    public void UpArrowClick() => scrollRect.Scroll += ArrowStep;

    public void DownArrowClick() => scrollRect.Scroll -= ArrowStep;
}
