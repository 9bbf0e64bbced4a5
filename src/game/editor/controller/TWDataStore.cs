using Quenzel.Network;

namespace Tumbleway.Game;

/// <summary>
/// The editor's client of the level store, which keeps each tile and segment as a text under its name.
/// </summary>
public sealed class TWDataStore
{
    public const bool UsingPOST = true;

    private readonly List<Exchange> unanswered = [];

    /// <summary>
    /// Uploads that failed during a test run, when no editor was there to keep them. The next download hands them back.
    /// </summary>
    private readonly Dictionary<(string Name, bool IsTile), string> stranded = [];

    /// <summary>Raised with a record's name and text. All tiles of a download come before its segments.</summary>
    public event Action<string, string>? OnTileLoad;

    public event Action<string, string>? OnSegmentLoad;

    public event Action<string, string, bool>? OnRenameSuccess;

    public event Action<string, bool>? OnDeleteResponse;

    public event Action<string, bool>? OnAddFailure;

    public static TWDataStore Instance { get; } = new();

    public static bool IsDownloadingNewData { get; private set; }

    /// <summary>Whether the latest download has ended well, even if the store was empty.</summary>
    public static bool HasDownloaded { get; private set; }

    public static int RequestsInProgress => Instance.unanswered.Count;

    /// <summary>It holds the access token: keep it out of the log.</summary>
    public static string BackendURL => App.Host.LevelStoreAddress;

    public static string PublicBackendURL => BackendURL;

    public static string APIURL => BackendURL;

    /// <summary>The store has no request for a single record, so this ends at once.</summary>
    public static IEnumerator<Wait> _Async_Load(string name, string data, bool isTile)
    {
        yield break;
    }

    public void Add(string name, string data, bool isTile) =>
        AsyncRunner.GetRunner().Run(_Async_Add(name, data, isTile));

    public void Load()
    {
        QZDebug.Log("Load");
        if (!IsDownloadingNewData)
        {
            AsyncRunner.GetRunner().Run(_Async_Load());
        }
    }

    /// <summary>The store only hands out everything at once.</summary>
    public void Load(string name, string data, bool isTile) => Load();

    public void Rename(string src, string dest, bool isTile) =>
        AsyncRunner.GetRunner().Run(_Async_Rename(src, dest, isTile));

    public void Delete(string name, bool isTile) => AsyncRunner.GetRunner().Run(_Async_Delete(name, isTile));

    public void DropListeners() =>
        (OnTileLoad, OnSegmentLoad, OnRenameSuccess, OnDeleteResponse, OnAddFailure) = (null, null, null, null, null);

    private static string Kind(bool isTile) => isTile ? "tile" : "segment";

    private static QZPHPRequest Form(string function, bool isTile, params (string Key, string Value)[] fields)
    {
        var request = new QZPHPRequest(BackendURL, function);
        Array.ForEach(fields, field => request.AddKeyValue(field.Key, field.Value));
        request.AddKeyValue("t", isTile ? "1" : "0");
        return request;
    }

    /// <summary>One bad record costs only itself.</summary>
    private void Deliver(JsonItem records, bool isTile, Action<string, string>? listener)
    {
        OrderedDictionary<string, string> texts = [];
        foreach ((string name, JsonItem text) in records.Members)
        {
            texts[name] = text.Text;
        }

        foreach (var (record, text) in stranded.Where(upload => upload.Key.IsTile == isTile))
        {
            texts[record.Name] = text;
        }

        foreach ((string name, string text) in texts)
        {
            try
            {
                listener?.Invoke(name, text);
                if (stranded.Remove((name, isTile)))
                {
                    OnAddFailure?.Invoke(name, isTile);
                }
            }
            catch (Exception failure)
            {
                Log.Error($"Could not read {Kind(isTile)} \"{name}\": {failure.Message}");
            }
        }
    }

    private IEnumerator<Wait> _Async_Add(string name, string data, bool isTile) => Perform(new(
        Form("level/add", isTile, ("n", name), ("d", data)),
        $"upload {Kind(isTile)} \"{name}\"",
        () => QZDebug.Log($"Successfully updated {Kind(isTile)}: {name}"),
        () => ReportAddFailure(name, data, isTile)));

    private void ReportAddFailure(string name, string data, bool isTile)
    {
        if (OnAddFailure is null || IsDownloadingNewData)
        {
            stranded[(name, isTile)] = data;
        }
        else
        {
            OnAddFailure(name, isTile);
        }
    }

    private IEnumerator<Wait> _Async_Rename(string src, string dest, bool isTile) => Perform(new(
        Form("level/rename", isTile, ("o", src), ("n", dest)),
        $"rename {Kind(isTile)} \"{src}\" to \"{dest}\"",
        () => OnRenameSuccess?.Invoke(src, dest, isTile)));

    private IEnumerator<Wait> _Async_Delete(string name, bool isTile) => Perform(new(
        Form("level/delete", isTile, ("n", name)),
        $"delete {Kind(isTile)} \"{name}\"",
        () => OnDeleteResponse?.Invoke(name, isTile)));

    private IEnumerator<Wait> _Async_Load()
    {
        QZDebug.Log("_Async_Load");
        (IsDownloadingNewData, HasDownloaded) = (true, false);

        // A download that overtook the uploads before a short test run would bring back the old records.
        while (unanswered.Count > 0)
        {
            yield return Wait.NextFrame;
        }

        var request = new QZPHPRequest(BackendURL, "level/loadAll");
        yield return AsyncRunner.GetRunner().Run(Perform(new(request, "download the level data", () =>
        {
            Deliver(request.JSONData["fR"]["t"], isTile: true, OnTileLoad);
            Deliver(request.JSONData["fR"]["s"], isTile: false, OnSegmentLoad);
            Log.Info("SAVING");
            HasDownloaded = true;
        })
        { ChangesTheStore = false }));
        IsDownloadingNewData = false;
    }

    private IEnumerator<Wait> Perform(Exchange exchange)
    {
        unanswered.Add(exchange);
        yield return AsyncRunner.GetRunner().Run(exchange.Request.PerformRequest(UsingPOST));
        Conclude(exchange);
    }

    private void Conclude(Exchange exchange)
    {
        unanswered.Remove(exchange);
        QZPHPRequest request = exchange.Request;
        request.Finish();
        if (!request.DidErrorOccur && request.ResponseType == QZPHPRequest.PHPResponseType.success)
        {
            exchange.Succeeded();
            return;
        }

        Log.Error($"Could not {exchange.Purpose}: {request.Error ?? request.ResponseType.ToString()}");
        exchange.Failed?.Invoke();
    }

    /// <summary>Runs the requests. It survives scene changes, and sees the last changes through at quit.</summary>
    public sealed class AsyncRunner : Component
    {
        public static AsyncRunner? Runner { get; private set; }

        public static AsyncRunner GetRunner() => Runner is { IsGone: false }
            ? Runner
            : Runner = Scenes.Keep(new SceneObject(nameof(AsyncRunner))).Attach(new AsyncRunner());

        protected override void OnQuit()
        {
            // An answer may lead to further uploads, as a tile's new name does.
            while (Instance.unanswered.Find(exchange => exchange.ChangesTheStore) is { } next)
            {
                Instance.Conclude(next);
            }
        }
    }

    private sealed record Exchange(QZPHPRequest Request, string Purpose, Action Succeeded, Action? Failed = null)
    {
        public bool ChangesTheStore { get; init; } = true;
    }
}
