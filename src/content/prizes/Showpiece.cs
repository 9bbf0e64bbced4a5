namespace Tumbleway.Content;

/// <summary>Shows the model that goes with whichever picture the game has chosen, and none for any other.</summary>
public sealed class Showpiece(Func<Texture?> chosen, IReadOnlyDictionary<Texture, Mesh> models) : Component
{
    private readonly SceneObject model = Prizes.Show(Prizes.Coin);

    public static SceneObject Of(Func<Texture?> chosen, IReadOnlyDictionary<Texture, Mesh> models) =>
        new("Showpiece") { Components = [new Showpiece(chosen, models)] };

    protected override void OnCreate() => Owner.Add(model);

    protected override void OnLateFrame()
    {
        Mesh? mesh = chosen() is { } picture ? models.GetValueOrDefault(picture) : null;
        model.Active = mesh is not null;
        if (mesh is not null)
        {
            model.Get<MeshView>()!.Mesh = mesh;
        }
    }
}
