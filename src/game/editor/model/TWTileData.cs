/*
 * Keeps a tile's type and the lists of children placed on it, and reads and writes them as JSON.
 * Edits made through the create, duplicate and remove methods, and a new type, end in Changed,
 * which tells the views in SubscribedTiles and then marks the tile dirty. Copy makes two tiles
 * hold the same list objects, so a child added through one is in the other too, while only the
 * first one's views are told. A change inside a child, such as a slot's chance, does not pass
 * through here.
 */
using static Tumbleway.Game.RecordValue;
using static Tumbleway.Game.TWUtility.JSONParsing;

namespace Tumbleway.Game;

/// <summary>The editor's record of one tile and of all that is placed on it.</summary>
public sealed class TWTileData
{
    private enCellType m_Type;

    /// <summary>Whether the tile differs from what the level store holds.</summary>
    public bool IsDirty { get; set; } = true;

    public string Name { get; set; } = "";

    /// <summary>
    /// SendTileTypeChanged reads Type again, so it relies on Change having stored the value before
    /// the callback runs.
    /// </summary>
    public enCellType Type { get => m_Type; set => Change(ref m_Type, value, () => Changed(SendTileTypeChanged)); }

    /// <summary>Carried through from the level data; no control sets it.</summary>
    public string CameraEffect { get; set; } = "";

    /// <summary>
    /// The private setter lets Copy and CreateFromJSONNode put a whole list in place; no view is
    /// told of that.
    /// </summary>
    public List<TWPowerupData> Powerups { get; private set; } = [];

    public List<TWObstacleData> Obstacles { get; private set; } = [];

    /// <summary>Single coins are not part of the level format.</summary>
    public List<TWCoinData> CoinData { get; private set; } = [];

    public List<TWCoinSetData> CoinSetData { get; private set; } = [];

    public List<TWCoinCurveData> CoinCurveData { get; private set; } = [];

    public List<TWTileInstance> SubscribedTiles { get; } = [];

    /// <summary>Makes <paramref name="dest"/> share the children of <paramref name="source"/>.</summary>
    public static void Copy(TWTileData source, TWTileData dest)
    {
        (dest.Type, dest.CameraEffect) = (source.Type, source.CameraEffect);
        (dest.Powerups, dest.Obstacles, dest.CoinData) = (source.Powerups, source.Obstacles, source.CoinData);
        (dest.CoinSetData, dest.CoinCurveData) = (source.CoinSetData, source.CoinCurveData);
    }

    /// <summary>What cannot be read is logged under the tile's name and the number of the child.</summary>
    /// <exception cref="FormatException">The position of a coin set or a coin curve is malformed.</exception>
    public static TWTileData CreateFromJSONNode(JsonItem node)
    {
        string record = $"Tile \"{node["Name"].Text}\"";
        // The members are set from top to bottom, so IsDirty has to stay last: setting Type can
        // mark the tile dirty on the way.
        return new()
        {
            Name = node["Name"].Text,
            Type = MemberOr(node, "Type", enCellType.StartTile, record),
            CameraEffect = node["CameraEffect"].Text,
            Powerups = [.. node["Powerups"].Items.Select((item, i) => new TWPowerupData(item, Child("power-up", i)))],
            Obstacles = [.. node["Obstacles"].Items.Select((item, i) => ReadObstacle(item, Child("obstacle", i)))
                .OfType<TWObstacleData>()],
            CoinSetData = [.. node["CoinSetData"].Items.Select(item => new TWCoinSetData(item))],
            CoinCurveData =
                [.. node["CoinCurveData"].Items.Select((item, i) => new TWCoinCurveData(item, Child("coin curve", i)))],
            IsDirty = false,
        };

        // The third obstacle of a tile named Park is logged as Tile "Park", obstacle 3. The index
        // is taken before unreadable obstacles are dropped, so the number is the place in the
        // JSON.
        string Child(string kind, int index) => $"{record}, {kind} {index + 1}";
    }

    /// <summary>The game reads the baked "CoinLocations"; the editor reads back "CoinSetData".</summary>
    public string ConstructJSONString() => new RecordText
    {
        { "Name", Name },
        { "Type", Type },
        { "Powerups", Powerups.Select(slot => slot.ConstructJSONString()) },
        { "Obstacles", Obstacles.Select(obstacle => obstacle.ConstructJSONString()) },
        { "CoinLocations", CoinSetData.Select(set => set.ConstructJSONString()) },
        { "CoinSetData", CoinSetData.Select(set => set.ConstructEditorJSONString()) },
        { "CoinCurveData", CoinCurveData.Select(curve => curve.ConstructJSONString()) },
        { "CameraEffect", CameraEffect },
    }.ToString();

    public void SendTileTypeChanged() => SubscribedTiles.ForEach(tile => tile.OnTileTypeChanged(Type));

    /// <summary>
    /// The blank coin is copied on its way through DuplicateCoin, so the copying constructor has a
    /// say in what a new coin starts with.
    /// </summary>
    public void CreateNewCoin() => DuplicateCoin(new());

    public void DuplicateCoin(TWCoinData src) => Add(CoinData, new(src), tile => tile.OnCoinCreated);

    public void RemoveCoin(TWCoinData coin) => Remove(CoinData, coin, tile => tile.OnCoinRemoved);

    public void CreateNewCoinSet() => Add(CoinSetData, new(), tile => tile.OnCoinSetCreated);

    public void DuplicateCoinSet(TWCoinSetData src) => Add(CoinSetData, new(src), tile => tile.OnCoinSetCreated);

    public void RemoveCoinSet(TWCoinSetData set) => Remove(CoinSetData, set, tile => tile.OnCoinSetRemoved);

    public void CreateNewCoinCurve() => Add(CoinCurveData, new(), tile => tile.OnCoinCurveCreated);

    public void DuplicateCoinCurve(TWCoinCurveData src) =>
        Add(CoinCurveData, new(src), tile => tile.OnCoinCurveCreated);

    public void RemoveCoinCurve(TWCoinCurveData curve) => Remove(CoinCurveData, curve, tile => tile.OnCoinCurveRemoved);

    public void CreateNewObstacle() => DuplicateObstacle(new());

    public void DuplicateObstacle(TWObstacleData src) => Add(Obstacles, new(src), tile => tile.OnObstacleCreated);

    public void RemoveObstacle(TWObstacleData obstacle) => Remove(Obstacles, obstacle, tile => tile.OnObstacleRemoved);

    public void CreateNewPowerup() => DuplicatePowerup(new());

    public void DuplicatePowerup(TWPowerupData src) => Add(Powerups, new(src), tile => tile.OnPowerupCreated);

    public void RemovePowerup(TWPowerupData slot) => Remove(Powerups, slot, tile => tile.OnPowerupRemoved);

    /// <summary>An obstacle that cannot be read costs the tile only that obstacle.</summary>
    private static TWObstacleData? ReadObstacle(JsonItem node, string record)
    {
        // The null returned for a malformed obstacle is filtered out by OfType in
        // CreateFromJSONNode. Exceptions of other kinds go on to the caller.
        try
        {
            return new TWObstacleData(node, record);
        }
        catch (FormatException problem)
        {
            Log.Warning($"{record} is left out: {problem.Message}");
            return null;
        }
    }

    /// <summary>
    /// The handler picks the view's method for this kind of child, and T keeps it in step with the
    /// list. The child joins the list first, so a view that is told of it can find it there.
    /// </summary>
    private void Add<T>(List<T> children, T child, Func<TWTileInstance, Action<T>> handler)
    {
        children.Add(child);
        Changed(() => SubscribedTiles.ForEach(tile => handler(tile)(child)));
    }

    /// <summary>
    /// The whole removal runs as the notify step of Changed. A child that is not in the list is
    /// announced to no view, but the tile is marked dirty all the same.
    /// </summary>
    private void Remove<T>(List<T> children, T child, Func<TWTileInstance, Action<T>> handler) => Changed(() =>
    {
        if (children.Remove(child))
        {
            // List.ForEach throws if its list changes meanwhile, so a handler must not add or take
            // away a view in SubscribedTiles.
            SubscribedTiles.ForEach(tile => handler(tile)(child));
        }
    });

    /// <summary>
    /// IsDirty is set after the notice, so a handler that reads it sees the state before this edit,
    /// and one that clears it is overruled.
    /// </summary>
    private void Changed(Action notify)
    {
        notify();
        IsDirty = true;
    }
}
