using System.Net;

namespace Tumbleway.Game;

/// <summary>Offers a less happy player to write to the makers.</summary>
public sealed class Rate2 : Component
{
    public required Button EmailUsBtn, NotNowBtn;

    /// <summary>Mail programs show a "+" as it stands.</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public void EmailClick()
    {
        string subject = MyEscapeURL($"What I think of {App.Name}");
        string body = MyEscapeURL($"\n\n\n\n\n\n\nmodel:{App.Host.DeviceModel}\nversion:{App.Version}");
        App.Host.OpenLink($"mailto:{App.Host.SupportMail}?subject={subject}&body={body}");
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
