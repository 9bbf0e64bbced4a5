namespace Tumbleway.Desktop;

/// <summary>Decides which of the game's links reach the system's opener. Some come from an advert feed.</summary>
/// <param name="store">The page that stands in for the app store, if there is one.</param>
/// <param name="open">Hands an address to the system and says whether it took it.</param>
public sealed class LinkOpener(Uri? store, Func<string, bool> open)
{
    /// <summary>Starts a link to one of the pages shipped with the game, as in "page:privacy".</summary>
    private const string PageScheme = "page";

    public void Open(string link)
    {
        if (Resolve(link) is not { } address)
        {
            Log.Info($"Link not opened: {link}");
        }
        else if (!open(address.AbsoluteUri))
        {
            Log.Warning($"The system could not open {LoggedAddress.Of(address.AbsoluteUri)}");
        }
    }

    private Uri? Resolve(string link) => !Uri.TryCreate(link, UriKind.Absolute, out Uri? address)
        ? null
        : address.Scheme switch
        {
            "http" or "https" or "mailto" => address,
            "market" => StorePage(address.Query.TrimStart('?')),
            PageScheme when address.AbsolutePath.All(char.IsAsciiLetter) =>
                new Uri(Path.Combine(AppContext.BaseDirectory, "pages", $"{address.AbsolutePath}.html")),
            _ => null,
        };

    // The link's query names the package, without which every advert would lead to the same page.
    private Uri? StorePage(string query) => store is null ? null
        : new UriBuilder(store) { Query = store.Query.Length > 0 ? $"{store.Query}&{query}" : query }.Uri;
}
