/*
 * Hides its panel and lets the card game go on whichever button is clicked, because EmailClick
 * ends in CloseClick once it has started a mail with the device model and game version as small
 * print.
 */
namespace Tumbleway.Game;

/// <summary>Offers a less happy player to write to the makers.</summary>
public sealed class Rate2 : Component
{
    public required Button EmailUsBtn, NotNowBtn;

    public static string MyEscapeURL(string url) => FeedbackMail.Escape(url);

    public void EmailClick()
    {
        FeedbackMail.Compose($"model:{App.Host.DeviceModel}\nversion:{App.Version}");
        CloseClick();
    }

    public void CloseClick()
    {
        Owner.Active = false;
        Rate1.LetCardGameGoOn();
    }

    protected override void OnFirstFrame()
    {
        EmailUsBtn.Clicked += EmailClick;
        NotNowBtn.Clicked += CloseClick;
    }
}
