/*
 * Shares textures between materials through one static cache keyed by path. Load takes a texture
 * from the cache, or reads it in on first use, and adds one to its count; Unload gives that count
 * back, and the last one drops the entry. Each Unload must therefore answer one Load.
 */
namespace Tumbleway.Game;

/// <summary>A material whose textures are loaded by path and shared, by counting their users.</summary>
public sealed class QZSmartMaterial
{
    public static readonly Dictionary<string, SmartTexture> m_CachedTextures = [];

    public static bool UsingLightmaps = true;

    public Material? Mat;
    public string TexturePath = "";
    public string LightmapTexturePath = "";

    /// <summary>The baked light. It is kept here, because a material has a single texture.</summary>
    public Texture? Lightmap { get; private set; }

    public static Texture? LoadTextureFromString(string texName)
    {
        if (!m_CachedTextures.TryGetValue(texName, out SmartTexture? cached))
        {
            // A failed load is cached too, with a null texture, so later users of the path get
            // null without another try until the entry is dropped.
            m_CachedTextures[texName] = cached = LoadNewTextureFromRes(texName);
        }

        cached.RefCount++;
        return cached.Tex;
    }

    public static void RemoveTextureByString(string texName)
    {
        // Two materials on one path make a count of 2: the first removal leaves 1, the second
        // drops the entry. An unknown path is ignored.
        if (m_CachedTextures.TryGetValue(texName, out SmartTexture? cached) && --cached.RefCount <= 0)
        {
            cached.Tex = null;
            m_CachedTextures.Remove(texName);
        }
    }

    /// <summary>
    /// The count starts at 0 and the cache is untouched; LoadTextureFromString sees to both.
    /// </summary>
    public static SmartTexture LoadNewTextureFromRes(string texName)
    {
        var loaded = new SmartTexture { Tex = Resources.Load<Texture>(texName) };
        if (loaded.Tex == null)
        {
            Log.Error($"QZSmartMaterial: Problem loading texture from path: {texName}");
        }

        return loaded;
    }

    public void Load()
    {
        if (Mat == null)
        {
            return;
        }

        // A texture already in place is kept, so a repeated Load does not count the same user
        // twice.
        Mat.Texture ??= LoadTextureFromString(TexturePath);
        if (UsingLightmaps && LightmapTexturePath.Length > 0)
        {
            Lightmap ??= LoadTextureFromString(LightmapTexturePath);
        }
    }

    public void Unload()
    {
        if (Mat == null)
        {
            Log.Error($"Problem Unloading texture: {TexturePath}");
            return;
        }

        RemoveTextureByString(TexturePath);
        Mat.Texture = null;
        if (LightmapTexturePath.Length > 0)
        {
            RemoveTextureByString(LightmapTexturePath);
            Lightmap = null;
        }
    }

    /// <summary>A loaded texture and the number of materials that use it.</summary>
    public sealed class SmartTexture
    {
        public Texture? Tex;
        public int RefCount;
    }
}
