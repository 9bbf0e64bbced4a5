namespace Tumbleway.Game;

/// <summary>The editor's unlit materials, one for each texture and kind of shading.</summary>
public sealed class TWMaterialManager
{
    public const string SemiAlphaPath = "Editor/TWUnlitAlpha";

    private static readonly Material Basic = new() { Lit = false };
    private static readonly Material BasicAlpha = new() { Lit = false, Blending = Blending.Alpha };

    private readonly Dictionary<(Material Kind, Texture? Texture), Material> materials = [];

    public static TWMaterialManager Instance { get; } = new();

    private static Material SemiAlpha => Resources.Require<Material>(SemiAlphaPath);

    public Material? GetBasicMaterial(Texture? texture) => Textured(Basic, texture);

    public Material? GetSemiAlphaMaterial(Texture? texture) => Textured(SemiAlpha, texture);

    public Material? GetBasicAlphaMaterial(Texture? texture) => Textured(BasicAlpha, texture);

    /// <summary>An untextured mesh keeps its material, unless the point is to see through it.</summary>
    public void SetAllChildRenderersBasic(SceneObject model, bool alpha = false, bool semi = false)
    {
        Material kind = !alpha ? Basic : semi ? SemiAlpha : BasicAlpha;
        foreach (MeshView view in model.FindAll<MeshView>())
        {
            view.Material = Textured(kind, view.Material.Texture) ?? (alpha && semi ? kind : view.Material);
        }
    }

    private Material? Textured(Material kind, Texture? texture)
    {
        if (!materials.TryGetValue((kind, texture), out Material? material) && texture is not null)
        {
            materials[(kind, texture)] = material = kind.Copy();
            material.Texture = texture;
        }

        return material;
    }
}
