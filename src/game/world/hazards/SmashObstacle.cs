namespace Tumbleway.Game;

/// <summary>Switches an obstacle's colliders off when it is hit, so that one obstacle hits only once.</summary>
public sealed class SmashObstacle : Component
{
    public BoxCollider[] boxColliders = [];

    /// <summary>The index of a collider that stays on, or -1.</summary>
    public int Ignore = -1;

    public void OnStart(BoxCollider[] boxArray) => boxColliders = boxArray;

    public void OnHit(bool smash)
    {
        for (int i = 0; i < boxColliders.Length; i++)
        {
            if (i != Ignore)
            {
                boxColliders[i].Enabled = false;
            }
        }
    }

    /// <summary>Makes the obstacle solid again for its next use.</summary>
    public void Restore() => Array.ForEach(boxColliders, static box => box.Enabled = true);
}
