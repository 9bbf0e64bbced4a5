namespace Tumbleway.Content;

/// <summary>The game scene. Its objects are created, and get their frames, in the order given here.</summary>
public static class MainScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var camera = new SceneObject("Main Camera") { Components = [new Camera { IsMain = true }] };
        return [camera, SoundScene.Build(camera)];
    }
}
