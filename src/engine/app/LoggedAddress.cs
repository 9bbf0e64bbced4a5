namespace Tumbleway.Engine;

/// <summary>
/// An address as the log shows it: scheme, server and path. Its user part and query may hold a key, and a log is
/// read by whoever is sent it. Only a mail address keeps its user part, which is the mailbox.
/// </summary>
public static class LoggedAddress
{
    private const UriComponents Shown = UriComponents.SchemeAndServer | UriComponents.Path;

    public static string Of(string address) => !Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
        ? "an address that cannot be read"
        : uri.GetComponents(
            uri.Scheme == Uri.UriSchemeMailto ? Shown | UriComponents.UserInfo : Shown, UriFormat.UriEscaped);
}
