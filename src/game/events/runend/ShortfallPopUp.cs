namespace Tumbleway.Game;

/// <summary>Says how much of a currency is missing. It shows over the top menu, and every button closes it.</summary>
public abstract class ShortfallPopUp(string unit) : IMenu
{
    public required SceneObject ScaleParent;
    public required Button backgroundButton, ButtonClose, ButtonBuy1, ButtonBuy2, ButtonBuy3;
    public required Label needAmountTxt;

    protected abstract int Balance { get; }

    public void Show(int cost)
    {
        Show();
        int missing = cost - Balance;
        needAmountTxt.Text = cost == 0 ? "" : $"you need {missing} more {unit}{(missing == 1 ? "" : "s")}";
        Run(ScaleIn(ScaleParent));
    }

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
        backgroundButton.Clicked += CloseOnClick;
        ButtonClose.Clicked += CloseOnClick;
        ButtonBuy1.Clicked += Buy1OnClick;
        ButtonBuy2.Clicked += Buy2OnClick;
        ButtonBuy3.Clicked += Buy3OnClick;
    }
}
