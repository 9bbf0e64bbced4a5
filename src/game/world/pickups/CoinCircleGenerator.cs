/*
 * Lays special coins under a common holder object, which turns them while their distance from the
 * centre eases towards a target. OnStart builds the ring and OnUpdate moves it frame by frame.
 * CollectAllCoins with a manager starts the closing, and the overload without one pays out what is
 * left, so they must be called in that order. Release comes last and hands the remaining coins
 * back to the manager's object. The rim coins are also listed in the cell, so they can leave the
 * ring singly at any time.
 */
namespace Tumbleway.Game;

/// <summary>A spinning ring of special coins around one more, laid during a coin sprint.</summary>
public sealed class CoinCircleGenerator
{
    private const float radius = 0.5f;
    private const float OpeningSpeed = 3;
    private const float ClosingSpeed = 5;
    private const float DegreesPerFrame = 1;

    private static readonly Vector3 OutOfReach = new(0, 1000, 0);

    private SceneObject? coinHolder;
    private GameCoinManager? m_CoinManager;
    private float ringSpeed;
    /// <summary>
    /// The distance from the centre that the rim is heading for: 0.5 while opening, 0 while
    /// closing.
    /// </summary>
    private float moveTarget;
    private float currentMoveAmount;

    /// <summary>The coins of the rim.</summary>
    public Coin[] coins { get; private set; } = [];

    public int coinsInCircle => coins.Length;

    public bool active { get; private set; }

    public bool collected { get; private set; }

    /// <summary>A magnet has hold of the ring, which no longer opens, closes or turns.</summary>
    public bool OnMagnet { get; private set; }

    public void OnStart(stCell cell, GameCoinManager coinManager, int amount, Vector3 startPos)
    {
        coinHolder = Scenes.Add(new SceneObject("Coin ring") { Position = startPos });
        string name = $"coin {(float)Dice.Game.Int(0, 1_000_000_000)}";
        // The middle coin goes only to the cell, not into coins, so it neither moves with the ring
        // nor is paid out with it.
        cell.m_Coins.Add(coinManager.SpawnSpecialCoin(startPos));
        coins = new Coin[amount];
        for (int i = 0; i < amount; i++)
        {
            coins[i] = coinManager.SpawnSpecialCoin(startPos);
            coins[i].Owner.MoveUnder(coinHolder);
            coins[i].Owner.Name = name;
        }

        cell.m_Coins.AddRange(coins);
        collected = false;
        active = true;
        ringSpeed = OpeningSpeed;
        moveTarget = radius;
    }

    public Vector3 GetRingPos() => coinHolder?.Position ?? OutOfReach;

    public void OnUpdate()
    {
        if (OnMagnet || coinHolder == null)
        {
            return;
        }

        // Covers a share of the remaining gap. At 60 frames a second the opening share is 3/60, so
        // the rim goes from 0 to 0.025, then to about 0.049, slowing as it nears 0.5.
        currentMoveAmount = Maths.Lerp(currentMoveAmount, moveTarget, Clock.Delta * ringSpeed);
        coinHolder.Rotate(0, 0, DegreesPerFrame);
        for (int i = 0; i < coins.Length; i++)
        {
            // Eight coins stand 45 degrees apart. The array keeps its length when coins are taken,
            // so the others hold their angles and a gap stays.
            MoveAtAngle(coins[i], 360f / coins.Length * i);
        }
    }

    public void MoveAtAngle(Coin objectToMove, float angle)
    {
        if (Holds(objectToMove))
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(angle));
            objectToMove.Owner.LocalPosition = new Vector3(cos, sin, 0) * currentMoveAmount;
            // The spin writes Position back to the object, so without this copy it would undo the
            // move.
            objectToMove.Position = objectToMove.Owner.Position;
        }
    }

    /// <summary>Closes the ring onto its centre, where the runner takes its coins one by one.</summary>
    public void CollectAllCoins(GameCoinManager CoinManager)
    {
        if (collected)
        {
            return;
        }

        collected = true;
        moveTarget = 0;
        ringSpeed = ClosingSpeed;
        m_CoinManager = CoinManager;
    }

    /// <summary>Credits what is left of a closing ring at once.</summary>
    public void CollectAllCoins()
    {
        // Needs the manager that the other overload stored, and throws if closing was never
        // started.
        GameCoinManager manager = m_CoinManager ?? throw new InvalidOperationException("The ring is not closing.");
        foreach (Coin coin in coins.Where(Holds))
        {
            coin.Credit();
            // DestroyCoin leaves the cell's list alone, so the coin is struck from it here.
            TempData.PlayerCurrentCell?.m_Coins.Remove(coin);
            manager.DestroyCoin(coin, CoinDestroyReason.PLAYER_PICKUP);
        }

        GameAudioController.PlayCoin(false);
        NMenuManager.manager.UpdateCoinDisplay();
        active = false;
    }

    public void ApplyMagnet(Vector3 playerPosition)
    {
        OnMagnet = true;
        foreach (Coin coin in coins)
        {
            if (Holds(coin))
            {
                coin.PullTowards(playerPosition);
            }
        }
    }

    /// <summary>Takes the ring apart. Its coins go back to the pool through their cell.</summary>
    public void Release()
    {
        // Must run while coinHolder is still set, because Holds compares against it, and before
        // the holder is destroyed with whatever is under it.
        foreach (Coin coin in coins.Where(Holds))
        {
            coin.Owner.MoveUnder(GameCoinManager.GetInstance()?.Owner);
        }

        coinHolder?.Destroy();
        coinHolder = null;
        active = false;
    }

    /// <summary>
    /// Being active is not enough: a coin that was collected and spawned again is active elsewhere,
    /// but no longer under this holder.
    /// </summary>
    private bool Holds(Coin coin) => coin.IsActive && coin.Owner.Parent == coinHolder;
}
