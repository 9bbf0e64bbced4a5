namespace Tumbleway.Content;

/// <summary>Tells the engine of every resource and scene.</summary>
public static class Catalogue
{
    public static string FirstScene => "main";

    public static void Register()
    {
        Pets.Register();
        PickUps.Register();
        Effects.Register();
        ObstacleCatalogue.Register();
        TrackPieces.Register();
        WorldScene.Register();
        Scenes.Register("main", MainScene.Build);
    }
}
