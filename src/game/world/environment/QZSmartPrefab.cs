namespace Tumbleway.Game;

/// <summary>A template that is loaded by path when it is first asked for.</summary>
public sealed class QZSmartPrefab : Component
{
    public string? prefabName;

    public Template? prefabObject { get; private set; }

    public Template? GetPrefab()
    {
        if (prefabObject == null)
        {
            Load();
        }

        return prefabObject;
    }

    public void Load()
    {
        if (!string.IsNullOrEmpty(prefabName))
        {
            prefabObject = Resources.Load<Template>(prefabName) ?? prefabObject;
        }
    }

    public void Unload() => prefabObject = null;
}
