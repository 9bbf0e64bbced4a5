/*
 * Writes one active flag to a whole group of objects, one after another, so that callers need no
 * loop.
 */
namespace Tumbleway.Game;

/// <summary>Switches several objects at a time.</summary>
public static class Switches
{
    public static void SetActive(this IEnumerable<SceneObject> objects, bool active)
    {
        foreach (SceneObject item in objects)
        {
            item.Active = active;
        }
    }

    public static void Set(bool active, params SceneObject[] objects) => objects.SetActive(active);
}
