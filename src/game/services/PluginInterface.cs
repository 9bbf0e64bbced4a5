namespace Tumbleway.Game;

/// <summary>The way to every platform service. Each is made when first asked for and survives scene changes.</summary>
public partial class PluginInterface
{
    private static AdService? adService;
    private static QZAnalyticsManager? analytics;
    private static QZHouseAdManager? houseAds;
    private static NativeManager? native;
    private static QZConsentManager? consent;
    private static JsonItem? mKeys;

    public static PluginInterfaceAndroid Instance => field ??= new();

    public static AdService AdServiceInstance => Service<AdService, AdService>(ref adService, "AdServiceManager");

    public static QZAnalyticsManager AnalyticsInstance =>
        Service<QZAnalyticsManager, QZAnalyticsManager>(ref analytics, "AnalyticsManager");

    public static QZHouseAdManager HouseAdInstance =>
        Service<QZHouseAdManager, QZHouseAdManager>(ref houseAds, "QZHouseAdManager");

    public static QZConsentManager QZConsentInstance =>
        Service<QZConsentManager, QZConsentManagerAndroid>(ref consent, "QZConsentManager");

    public static NativeManager NativeInstance
    {
        get
        {
            if (native is not { IsGone: false })
            {
                Service<NativeManager, NativeManagerAndroid>(ref native, "QZNativeManager").Create();
            }

            return native!;
        }
    }

    /// <summary>The game's own package name in the store.</summary>
    public static string GetPackageName() => GetKey("BaseLibrary/AndroidPackage");

    /// <summary>The text at a path such as "a/b" in the keys; empty when there is none.</summary>
    public static string GetKey(string path) => Walk(path, _ => { }).Text;

    public static IReadOnlyList<JsonItem>? GetArray(string path) =>
        Walk(path, item => Log.Info(item.ToString())) is { IsArray: true } array ? array.Items : null;

    public static void LoadKeys()
    {
        string text = Resources.Load<string>("Keys") ?? "";
        mKeys = JsonItem.ParseOrAbsent(text);
        Log.Info(mKeys.Exists ? text : "The \"Keys\" resource is missing or not JSON");
    }

    private static JsonItem Walk(string path, Action<JsonItem> visit)
    {
        if (mKeys is null)
        {
            LoadKeys();
        }

        JsonItem item = mKeys!;
        foreach (string segment in path.Split('/'))
        {
            item = item[segment];
            visit(item);
        }

        return item;
    }

    private static T Service<T, TKind>(ref T? service, string name) where T : Component where TKind : T, new()
    {
        if (service is not { IsGone: false })
        {
            // Stored before it comes alive, in case its creation asks for it.
            service = new TKind();
            Scenes.Keep(new SceneObject(name) { Components = [service] });
        }

        return service;
    }
}
