/*
 * Hands the service its defaults, fetches the remote values and reads them by type. InitComplete
 * calls Create before it sets setUp, so GetValue does not turn to the service until the defaults
 * are in place. If the service reports a problem, Create is not run and GetValue keeps to the
 * game's own table.
 */
namespace Tumbleway.Game;

public sealed partial class QZAnalyticsManager
{
    /// <summary>The one fetch of remote values in a launch, and the reading of them.</summary>
    public sealed class AnalyticsRemoteConfig
    {
        /// <summary>
        /// Means that the service answered, not that new values are in force: a throttled or
        /// refused fetch sets it too, a cancelled or broken one does not.
        /// </summary>
        public bool isSuccessful;
        public bool isCreated;

        public void Create()
        {
            Report("Create");
            // The service gets its defaults as text, so the number 5 goes over as the string "5".
            Service.Defaults =
                QZRemoteConfigData.ConfigDefaults.ToDictionary(pair => pair.Key, pair => $"{pair.Value}");
            FetchDataAsync();
            isCreated = true;
        }

        public void FetchDataAsync() => Service.Fetch(FetchComplete);

        public void FetchComplete(FetchResult fetch)
        {
            switch (fetch.Outcome)
            {
                case FetchOutcome.Cancelled:
                    Report("Fetch canceled.");
                    return;
                case FetchOutcome.Broken:
                    Report("Fetch encountered an error.");
                    Log.Info($"AnalyticsManager:: {fetch.Failure?.Message}");
                    Log.Info($"AnalyticsManager:: {fetch.Failure?.StackTrace}");
                    return;
            }

            Report("Fetch completed successfully!");
            isSuccessful = true;
            switch (fetch.Outcome)
            {
                case FetchOutcome.Fetched:
                    // Fetched is the one outcome that activates anything; the others end in a log
                    // line.
                    Service.Activate();
                    QZRemoteConfigData.ReloadData();
                    break;
                case FetchOutcome.Throttled:
                    Report($"Fetch throttled until {StoredDate.Write(fetch.RetryAt)}");
                    break;
                case FetchOutcome.Refused:
                    Report("Fetch failed for unknown reason");
                    break;
                case FetchOutcome.Pending:
                    Report("Latest Fetch call still pending.");
                    break;
            }
        }

        public RemoteConfigDataFile GetValue(RemoteConfigType type)
        {
            (string key, object fallback) = QZRemoteConfigData.EntryOf(type);
            // A list first read while setUp is false keeps its default for the rest of the launch,
            // because QZRemoteConfigData caches lists.
            return PluginInterface.AnalyticsInstance.setUp
                ? RemoteConfigDataFile.FromService(Service.ValueOf(key))
                : RemoteConfigDataFile.FromDefault(fallback);
        }

        private static void Report(string news) => Log.Info($"AnalyticsManager:: RemoteConfig: {news}");
    }
}
