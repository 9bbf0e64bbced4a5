/*
 * Moves pedestrians between two lists: Chavs for those in play and InactiveChavs for hidden ones
 * that can be used again. AddChav prefers an inactive one and creates another from a random
 * template only when there is none. OnUpdate retires those whose ChavActive has been cleared, and
 * DestroyAll clears it for all in play and retires them at once.
 */
namespace Tumbleway.Game;

/// <summary>Places pedestrians on cells, and keeps those that are done for reuse.</summary>
public sealed class ChavManager : Component
{
    public readonly List<Chav> Chavs = [];
    public readonly List<Chav> InactiveChavs = [];

    public required Template[] ChavPrefabs;
    public required Template ShadowPrefab;

    public void AddChav(stCell cell) => AddChav(cell, Dice.Game.Int(0, Chav.Slots));

    public void AddChav(stCell cell, int index)
    {
        Chav chav = InactiveChavs.FirstOrDefault() ?? InstantiateNewChav(Dice.Game.Int(0, ChavPrefabs.Length));
        // Has no effect on a newly made pedestrian, which is in neither list yet.
        InactiveChavs.Remove(chav);
        Chavs.Add(chav);
        chav.SetObjectActive();
        chav.OnStart(cell.CellPosition, cell.CellDirection, index);
    }

    public Chav InstantiateNewChav(int index)
    {
        SceneObject body = PoolingManager.Create(ChavPrefabs[index]).gameObject;
        body.MoveUnder(Owner);
        return body.Attach(new Chav { index = index, ShadowPrefab = ShadowPrefab });
    }

    public void DestroyAll()
    {
        foreach (Chav chav in Chavs)
        {
            chav.SetShadowOffscreen();
            chav.ChavActive = false;
        }

        OnUpdate();
    }

    public void OnUpdate()
    {
        // Counts down because UpdateChav removes the entry at its index; counting up would skip
        // the one that slides into its place.
        for (int i = Chavs.Count - 1; i >= 0; i--)
        {
            UpdateChav(i);
        }
    }

    /// <summary>Retires the pedestrian at an index, if it is no longer active.</summary>
    public void UpdateChav(int index)
    {
        if (Chavs[index] is { ChavActive: false } chav)
        {
            Chavs.RemoveAt(index);
            InactiveChavs.Add(chav);
            chav.SetObjectInactive();
        }
    }
}
