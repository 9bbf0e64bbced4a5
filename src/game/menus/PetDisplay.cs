namespace Tumbleway.Game;

/// <summary>Stands pets' idle models in menus.</summary>
public static class PetDisplay
{
    /// <summary>Spawns the selected pet under <paramref name="holder"/>.</summary>
    public static SceneObject Spawn(SceneObject holder, Vector3 position, float yaw, float scale, int layer)
    {
        SceneObject pet = CharacterData.Instance.GetDataForID(SaveData.CurrentCharacter).idlePrefab.Spawn(holder);
        pet.LocalPosition = position;
        pet.LocalAngles = new(0, yaw, 0);
        pet.LocalScale = new(scale);
        pet.SetLayerThroughout(layer);
        return pet;
    }
}
