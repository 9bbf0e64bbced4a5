/*
 * Replaces the materials of spawned models with unlit copies that keep the texture. Three
 * dictionaries, one for each kind of shading, hold the copies by texture, so meshes with the same
 * texture share one material, and a change to it shows on all of them.
 */
namespace Tumbleway.Game;

/// <summary>The editor's unlit materials, one for each texture and kind of shading.</summary>
public sealed class TWMaterialManager
{
    public const string SemiAlphaPath = "Editor/TWUnlitAlpha";

    private static readonly Material Basic = new() { Lit = false };
    private static readonly Material BasicAlpha = new() { Lit = false, Blending = Blending.Alpha };

    private readonly Dictionary<Texture, Material> m_MaterialList = [];
    private readonly Dictionary<Texture, Material> m_SemiAlphaMaterialList = [];
    private readonly Dictionary<Texture, Material> m_AlphaMaterialList = [];

    public static TWMaterialManager Instance { get; } = new();

    private static Material SemiAlpha => Resources.Require<Material>(SemiAlphaPath);

    public Material? GetBasicMaterial(Texture? texture) => Textured(m_MaterialList, Basic, texture);

    public Material? GetSemiAlphaMaterial(Texture? texture) => Textured(m_SemiAlphaMaterialList, SemiAlpha, texture);

    public Material? GetBasicAlphaMaterial(Texture? texture) => Textured(m_AlphaMaterialList, BasicAlpha, texture);

    /// <summary>An untextured mesh keeps its material, unless the point is to see through it.</summary>
    public void SetAllChildRenderersBasic(SceneObject model, bool alpha = false, bool semi = false)
    {
        foreach (MeshView view in model.FindAll<MeshView>())
        {
            Texture? texture = view.Material.Texture;
            // The semi flag counts only together with alpha; alone it gives the opaque kind. An
            // untextured mesh gets null from the lookups, so it takes the shared SemiAlpha itself
            // or keeps its own material.
            view.Material = alpha && semi
                ? GetSemiAlphaMaterial(texture) ?? SemiAlpha
                : (alpha ? GetBasicAlphaMaterial(texture) : GetBasicMaterial(texture)) ?? view.Material;
        }
    }

    /// <summary>
    /// Returns null only for a null texture. The kind is copied before the texture is set, since
    /// writing to the template would change what later copies start from.
    /// </summary>
    private static Material? Textured(Dictionary<Texture, Material> made, Material kind, Texture? texture)
    {
        Material? material = null;
        if (texture is not null && !made.TryGetValue(texture, out material))
        {
            made[texture] = material = kind.Copy();
            material.Texture = texture;
        }

        return material;
    }
}
