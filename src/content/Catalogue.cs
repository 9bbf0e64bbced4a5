/*
 * Fills the engine's registries in one call, mostly by delegating to each group's own Register,
 * and then sets the screen's backdrop.
 */
namespace Tumbleway.Content;

/// <summary>Tells the engine of every resource and scene.</summary>
public static class Catalogue
{
    /// <summary>
    /// Must equal a name passed to Scenes.Register below, where "boot" leads to BootScene.Build.
    /// </summary>
    public static string FirstScene => "boot";

    public static void Register()
    {
        Pets.Register();
        PickUps.Register();
        Effects.Register();
        ObstacleCatalogue.Register();
        TrackPieces.Register();
        WorldScene.Register();
        Resources.Register("Keys", () => Assets.Text("Keys.json"));
        EditorScene.Register();
        Scenes.Register("boot", BootScene.Build);
        Scenes.Register("main", MainScene.Build, MainScene.Preparations);
        Screen.Backdrop = Wallpaper.Picture(Palette.Sky);
    }
}
