/*
 * Show(int) brings the panel up, works out the shortfall from the subclass's Balance and starts
 * the grow-in. The buttons are wired once, on the first frame, and lead to OnBackButtonPressed,
 * the buy buttons by way of PurchaseDone, which a subclass may override. Dismiss then calls the
 * subclass's HideOverMenu.
 */
namespace Tumbleway.Game;

/// <summary>The widgets of a <see cref="ShortfallPopUp"/>.</summary>
public sealed record ShortfallParts(
    SceneObject Root, SceneObject ScaleParent, Button backgroundButton, Button ButtonClose,
    Button ButtonBuy1, Button ButtonBuy2, Button ButtonBuy3, Label needAmountTxt);

/// <summary>Says how much of a currency is missing. It shows over the top menu, and every button closes it.</summary>
public abstract class ShortfallPopUp(ShortfallParts parts, string unit) : IMenu
{
    protected abstract int Balance { get; }

    public void Show(int cost)
    {
        Show();
        int missing = cost - Balance;
        // A cost of 0 leaves the label blank. With the unit "gem", a cost of 500 and a balance of
        // 499 give "you need 1 more gem", and a balance of 450 gives "you need 50 more gems".
        parts.needAmountTxt.Text = cost == 0 ? "" : $"you need {missing} more {unit}{(missing == 1 ? "" : "s")}";
        Run(ScaleIn(parts.ScaleParent));
    }

    /// <summary>
    /// Hides through HideOverMenu and not PopMenu, because popping would close the menu underneath.
    /// </summary>
    public override void OnBackButtonPressed() => Dismiss(HideOverMenu);

    public void BackButtonOnClick() => OnBackButtonPressed();

    public void CloseOnClick() => OnBackButtonPressed();

    public void Buy1OnClick() => PurchaseDone();

    public void Buy2OnClick() => PurchaseDone();

    public void Buy3OnClick() => PurchaseDone();

    protected virtual void PurchaseDone() => OnBackButtonPressed();

    protected abstract void HideOverMenu();

    protected override void OnFirstFrame()
    {
        parts.backgroundButton.Clicked += CloseOnClick;
        parts.ButtonClose.Clicked += CloseOnClick;
        parts.ButtonBuy1.Clicked += Buy1OnClick;
        parts.ButtonBuy2.Clicked += Buy2OnClick;
        parts.ButtonBuy3.Clicked += Buy3OnClick;
    }
}
