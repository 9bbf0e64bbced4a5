/*
 * Turns requests to add, copy or remove something on a tile into calls on its record, and turns
 * the record's notices into changes of the five child lists. The constructor fills those lists;
 * from then on the created and removed handlers change them through Adopt and Drop. Create passes
 * one thing to Adopt through a field: whether the next child should be revealed in the tree.
 */
namespace Tumbleway.Game;

// A change goes to the record, which tells every object of the tile; each then makes or drops its own child.
public sealed partial class TWTileInstance
{
    /// <summary>
    /// Set by Create and cleared by Adopt. It belongs to the object on which the request was made,
    /// so the tile's other objects gain the child too but do not unfold for it.
    /// </summary>
    private bool m_SelectNextCreatedObject;

    public List<TWPowerupInstance> EditorPowerups { get; }

    public List<TWObstacleInstance> EditorObstacles { get; }

    public List<TWCoinInstance> EditorCoins { get; }

    public List<TWCoinSetInstance> EditorCoinSets { get; }

    public List<TWCoinCurveInstance> EditorCoinCurves { get; }

    /// <summary>
    /// Each read builds a new sequence, so a caller may loop over it while children are added or
    /// dropped.
    /// </summary>
    public override IEnumerable<TWBaseInstance> Children =>
        [.. EditorPowerups, .. EditorObstacles, .. EditorCoins, .. EditorCoinSets, .. EditorCoinCurves];

    /// <summary>
    /// The copy is made by the record, and the new child comes back through OnPowerupCreated. It is
    /// revealed, as Create does that by default.
    /// </summary>
    public void Duplicate(TWPowerupData src) => Create(() => data.DuplicatePowerup(src));

    public void Duplicate(TWObstacleData src) => Create(() => data.DuplicateObstacle(src));

    public void Duplicate(TWCoinData src) => Create(() => data.DuplicateCoin(src));

    public override void Duplicate(TWCoinSetData src) => Create(() => data.DuplicateCoinSet(src));

    public override void Duplicate(TWCoinCurveData src) => Create(() => data.DuplicateCoinCurve(src));

    public override void RemoveChild(TWBaseInstance obj) => RemoveFromTile(obj);

    /// <summary>
    /// The child's type picks the action now, and the record is changed when the deferred action
    /// runs. An object of another type gets an action that does nothing.
    /// </summary>
    public void RemoveFromTile(TWBaseInstance child) => TWMain.Defer(child switch
    {
        TWPowerupInstance slot => _ => data.RemovePowerup(slot.Data),
        TWObstacleInstance obstacle => _ => data.RemoveObstacle(obstacle.Data),
        TWCoinInstance coin => _ => data.RemoveCoin(coin.Data),
        TWCoinSetInstance set => _ => data.RemoveCoinSet(set.Data),
        TWCoinCurveInstance curve => _ => data.RemoveCoinCurve(curve.Data),
        _ => _ => { }
    });

    public void SelectChildObject(TWBaseInstance newObj)
    {
        // Unfolding needs no key; selecting the child also needs the modifier held at this moment.
        _Expanded = true;
        if (Input.IsHeld(TWSettings.CreateAndSelectModifier))
        {
            newObj._OnClickedInHeirarchy();
        }
    }

    public void OnPowerupCreated(TWPowerupData slot) => Adopt(EditorPowerups, new(this, slot));

    public void OnObstacleCreated(TWObstacleData obstacle) => Adopt(EditorObstacles, new(this, obstacle));

    public void OnCoinCreated(TWCoinData coin) => Adopt(EditorCoins, new(this, coin));

    public void OnCoinSetCreated(TWCoinSetData set) => Adopt(EditorCoinSets, new(this, set));

    public void OnCoinCurveCreated(TWCoinCurveData curve) => Adopt(EditorCoinCurves, new(this, curve));

    /// <summary>
    /// The child is found by its record, because the notice carries no editor object.
    /// </summary>
    public void OnPowerupRemoved(TWPowerupData slot) => Drop(EditorPowerups, child => child.Data == slot);

    public void OnObstacleRemoved(TWObstacleData obstacle) => Drop(EditorObstacles, child => child.Data == obstacle);

    public void OnCoinRemoved(TWCoinData coin) => Drop(EditorCoins, child => child.Data == coin);

    public void OnCoinSetRemoved(TWCoinSetData set) => Drop(EditorCoinSets, child => child.Data == set);

    public void OnCoinCurveRemoved(TWCoinCurveData curve) => Drop(EditorCoinCurves, child => child.Data == curve);

    private void Create(Action create, bool reveal = true)
    {
        // Must come before create(), since the record may call Adopt before that returns. Writing
        // false also clears a request left over from before.
        m_SelectNextCreatedObject = reveal;
        create();
    }

    private void Adopt<T>(List<T> children, T child)
        where T : TWBaseInstance
    {
        children.Add(child);
        Show(child);
        if (m_SelectNextCreatedObject)
        {
            SelectChildObject(child);
        }

        // Cleared after the first child, so children that arrive later without a request of their
        // own are not revealed.
        m_SelectNextCreatedObject = false;
    }

    /// <summary>Each child finds its place in its own record.</summary>
    private void Show(TWBaseInstance child)
    {
        // Without a mesh the child waits in its list; _AddToScene shows the children once the tile
        // has one.
        if (TileMesh is not null)
        {
            child._AddToScene(TileMesh, Vector3.Zero);
        }
    }
}
