namespace Tumbleway.Game;

/// <summary>A template that is loaded by path and can be let go again; failures are logged, never thrown.</summary>
public abstract class SKVAssetData(string path, string loadLogPrefix, string readLogPrefix)
{
    private Template? template;

    public string Path { get; } = path;

    public bool IsLoaded => template != null;

    public Template? ObjectData
    {
        get
        {
            if (template == null)
            {
                Log.Error($"{readLogPrefix} Returning a GameObject that hasn't yet been loaded! [{Path}]");
            }

            return template;
        }
    }

    public void Load()
    {
        template = Resources.Load<Template>(Path);
        if (template == null)
        {
            Log.Error($"{loadLogPrefix} Issue loading GameObject from path: {Path}");
        }
    }

    public void Unload() => template = null;
}
