using Tumbleway.Game;

namespace Quenzel.Network;

/// <summary>One request to a web service that takes named text fields and answers with a JSON status.</summary>
public sealed class QZPHPRequest(string baseURL)
{
    private readonly string m_BaseURL = baseURL;
    private readonly OrderedDictionary<string, string> m_KeyValues = [];
    private string? m_Error;
    private bool m_Downloading;

    public QZPHPRequest(string baseURL, string functionName)
        : this(baseURL) => AddKeyValue("_f", functionName);

    /// <summary>The results that an answer can name.</summary>
    public enum PHPResponseType { BadParse, dns, bad_input, name_in_use, not_found, failed, success }

    public JsonItem JSONData { get; private set; } = JsonItem.Absent;

    public PHPResponseType ResponseType { get; private set; }

    public WebRequest? DownloadData { get; private set; }

    /// <summary>Why the transfer failed. It never quotes the address, which holds the access token.</summary>
    public string? Error => m_Error;

    public bool DidErrorOccur =>
        !string.IsNullOrEmpty(m_Error = DownloadData is null ? "Download data was null" : m_Error);

    /// <exception cref="ArgumentException">The key is there already.</exception>
    public void AddKeyValue(string key, string value) => m_KeyValues.Add(key, value);

    public IEnumerable<KeyValuePair<string, string>> ConstructPostData() => [.. m_KeyValues];

    public string ConstructGetData() => string.Join(
        '&', m_KeyValues.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}"));

    public IEnumerator<Wait> PerformRequest(bool post)
    {
        if (m_Downloading)
        {
            yield break;
        }

        m_Downloading = true;
        DownloadData = post
            ? WebRequest.Post(m_BaseURL, ConstructPostData())
            : WebRequest.Get(m_BaseURL + (m_BaseURL.Contains('?') ? '&' : '?') + ConstructGetData());

        // Even an answer that is there at once waits a frame, so that no caller hears of it inside its own call.
        do
        {
            yield return Wait.NextFrame;
        }
        while (!DownloadData.IsDone);

        Finish();
    }

    /// <summary>Reads the outcome, blocking until there is one.</summary>
    public void Finish()
    {
        if (!m_Downloading || DownloadData is not { } transfer)
        {
            return;
        }

        transfer.Finish();
        (m_Downloading, m_Error) = (false, transfer.Error);
        if (DidErrorOccur)
        {
            QZDebug.LogNetworkAction("QZPHPRequest.PerformRequest Error: " + Error, true);
            return;
        }

        JSONData = JsonItem.ParseOrAbsent(transfer.Text);
        int result = Array.IndexOf(Enum.GetNames<PHPResponseType>(), JSONData["fR"]["m"].Text);
        ResponseType = result < 0 ? PHPResponseType.BadParse : (PHPResponseType)result;
        if (result < 0)
        {
            // A server's error page may well repeat the address, so the answer is not quoted.
            Log.Error("The web service's answer names no known result");
        }
    }
}
