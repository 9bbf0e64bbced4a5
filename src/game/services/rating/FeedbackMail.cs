using System.Net;

namespace Tumbleway.Game;

/// <summary>Starts a message to the makers in the player's mail program.</summary>
public static class FeedbackMail
{
    /// <summary>Blank lines for the player to write on, above the small print.</summary>
    private const string RoomToWrite = "\n\n\n\n\n\n\n";

    public static void Compose(string smallPrint)
    {
        string subject = Escape($"What I think of {App.Name}"), body = Escape(RoomToWrite + smallPrint);
        App.Host.OpenLink($"mailto:{App.Host.SupportMail}?subject={subject}&body={body}");
    }

    /// <summary>Form encoding, except that mail programs would show a "+" as it stands.</summary>
    public static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
