/*
 * Keeps coins in four lists, free and on the track for each of the two kinds, and moves them
 * between these instead of creating and destroying them. Spawning takes a coin from the free list,
 * or mints one if that is empty, and activates it; DestroyCoin reverses this. The caller adds a
 * spawned coin to its cell's list, which is what OnUpdate walks to spin and place coins.
 */
namespace Tumbleway.Game;

/// <summary>Owns every coin, in a normal and a special pool, and spins those near the runner.</summary>
public sealed class GameCoinManager : Component
{
    /// <summary>Degrees per second.</summary>
    public const float RotationSpeed = 180;

    public readonly List<Coin> Coins = [];
    public readonly List<Coin> InactiveCoins = [];
    public readonly List<Coin> SpecialCoins = [];
    public readonly List<Coin> InactiveSpecialCoins = [];

    public required Template CoinPrefab;
    public required Template SpecialCoinPrefab;

    private static GameCoinManager? m_Instance;

    private float rot;

    public static GameCoinManager? GetInstance() => m_Instance;

    public static void RecycleCoin(Coin coin, CoinDestroyReason reason) => m_Instance?.DestroyCoin(coin, reason);

    public void CreateCoins(int maxCoins) => Mint(maxCoins, shiny: false);

    public void CreateSpecialCoins(int maxCoins) => Mint(maxCoins, shiny: true);

    public Coin SpawnCoin(Vector3 position, SceneObject? parentObject = null) =>
        ActivateCoin(TakeFree(shiny: false), position, parentObject);

    public Coin SpawnSpecialCoin(Vector3 position) => ActivateSpecialCoin(TakeFree(shiny: true), position);

    public Coin ActivateCoin(Coin coin, Vector3 position, SceneObject? parentObject = null)
    {
        List<Coin> onTrack = OnTrack(coin.isShiny);
        // The count is taken before the coin is added, so the first coin gets offset 0 and the
        // fourth 3, which Coin turns into 60 degrees.
        coin.Activate(position, parentObject, onTrack.Count);
        // A reused coin still carries the values of its last life. Callers that want others set
        // them after spawning.
        coin.MonetaryValue = 1;
        coin.FromCurve = false;
        onTrack.Add(coin);
        return coin;
    }

    public Coin ActivateSpecialCoin(Coin coin, Vector3 position) => ActivateCoin(coin, position);

    /// <summary>Takes a coin back. Striking it from its cell's list is up to the caller.</summary>
    public void DestroyCoin(Coin coin, CoinDestroyReason reason = CoinDestroyReason.DEFAULT)
    {
        // A second return would list the coin twice, and it would then be handed out to two places
        // at once.
        if (Free(coin.isShiny).Contains(coin))
        {
            Log.Warning("Inactive coins already has this coin!");
            return;
        }

        // A coin collected from a ring leaves it now, or the ring would still steer it in its next life.
        coin.Owner.MoveUnder(Owner);
        coin.Deactivate(reason);
        Free(coin.isShiny).Add(coin);
        OnTrack(coin.isShiny).Remove(coin);
    }

    public void OnUpdate()
    {
        // Wrapped so that the angle stays small; at 180 degrees a second a turn takes two seconds.
        rot = (rot + Clock.Delta * RotationSpeed) % 360;
        Quaternion spin = Rotations.Euler(0, rot, 0);
        stCell? current = TempData.PlayerCurrentCell;
        // UpdateCoin also places the coin, so coins that ride on obstacles follow them only in
        // these three cells.
        Spin(current?.Previous, spin);
        Spin(current, spin);
        Spin(current?.NeighbourN, spin);
    }

    protected override void OnCreate() => m_Instance = this;

    private static void Spin(stCell? cell, Quaternion spin)
    {
        if (cell == null)
        {
            return;
        }

        foreach (Coin coin in cell.m_Coins)
        {
            coin.UpdateCoin(spin);
        }
    }

    private List<Coin> OnTrack(bool shiny) => shiny ? SpecialCoins : Coins;

    private List<Coin> Free(bool shiny) => shiny ? InactiveSpecialCoins : InactiveCoins;

    private void Mint(int count, bool shiny)
    {
        for (int i = 0; i < count; i++)
        {
            // The flag is set at birth and picks the coin's lists from then on. Changing it later
            // would send the coin to the wrong pool.
            Coin coin = (shiny ? SpecialCoinPrefab : CoinPrefab).Spawn(Owner).Attach(new Coin { isShiny = shiny });
            coin.Reset();
            Free(shiny).Add(coin);
        }
    }

    private Coin TakeFree(bool shiny)
    {
        List<Coin> free = Free(shiny);
        if (free.Count == 0)
        {
            Mint(1, shiny);
        }

        // Taken from the front while returned coins join at the back, so a coin just given back is
        // the last to be reused.
        Coin longestFree = free[0];
        free.RemoveAt(0);
        return longestFree;
    }
}
