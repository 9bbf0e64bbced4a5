/*
 * Passes a load or unload on to each material in a list, skipping null entries, and offers itself
 * through Instance, which searches the scenes again whenever the remembered component is null or
 * gone.
 */
namespace Tumbleway.Game;

/// <summary>Loads and drops the textures of whole lists of materials.</summary>
public sealed class SKVResourceManager : Component
{
    public List<QZSmartMaterial?> NewYorkMaterials = [];

    public static SKVResourceManager? Instance
    {
        get => field is { IsGone: false } ? field : field = Scenes.Find<SKVResourceManager>();
        private set;
    }

    public void LoadTextureList(List<QZSmartMaterial?> texList) => texList.ForEach(static entry => entry?.Load());

    public void UnloadTextureList(List<QZSmartMaterial?> texList) => texList.ForEach(static entry => entry?.Unload());

    public bool IsInEditor() => false;

    protected override void OnCreate() => Instance = this;
}
