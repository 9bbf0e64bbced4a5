// Started ahead of its owner.
namespace Tumbleway.Game;
/// <summary>
/// Receives the notices that TWTileData sends about one tile. Constructing it does not enter it in
/// SubscribedTiles; until something does, no notice arrives.
/// </summary>
public class TWTileInstance(TWTileData tileData)
{
    /// <summary>
    /// Pointing this at another record does not move the subscription, which stays in the first
    /// record's list.
    /// </summary>
    public TWTileData data = tileData;
    public void OnTileTypeChanged<T>(T value) { }
    /// <summary>
    /// TWTileData turns this method into an Action of TWCoinData, from which T is inferred, so it
    /// has to stay void with one parameter.
    /// </summary>
    public void OnCoinCreated<T>(T value) { }
    public void OnCoinRemoved<T>(T value) { }
    public void OnCoinSetCreated<T>(T value) { }
    public void OnCoinSetRemoved<T>(T value) { }
    public void OnCoinCurveCreated<T>(T value) { }
    public void OnCoinCurveRemoved<T>(T value) { }
    public void OnObstacleCreated<T>(T value) { }
    public void OnObstacleRemoved<T>(T value) { }
    public void OnPowerupCreated<T>(T value) { }
    public void OnPowerupRemoved<T>(T value) { }
}
public class TWObstacleInstance
{
    /// <summary>
    /// Carries two vectors in one call, as the notice of rotations does; the others here carry one
    /// value.
    /// </summary>
    public void OnPositionsChanged(Vector3 a, Vector3 b) { }
    public void OnRotationsChanged(Vector3 a, Vector3 b) { }
    public void OnTypeChanged<T>(T value) { }
    public void OnScaleChanged<T>(T value) { }
    public void OnSpeedChanged<T>(T value) { }
    public void OnRotationSpeedChanged<T>(T value) { }
    public void OnActivationDistanceChanged<T>(T value) { }
    public void OnRotationActivationDistanceChanged<T>(T value) { }
    public void OnAnimationOverrideChanged<T>(T value) { }
    public void OnHitSoundChanged<T>(T value) { }
    public void OnIdleSoundChanged<T>(T value) { }
    public void OnCoinSetRemoved<T>(T value) { }
    public void OnCoinSetCreated<T>(T value) { }
}
/// <summary>
/// TWPowerupData calls these with the slot's current value: a bool, a PowerUpType, a float in per
/// cent and a Vector3, in the order below.
/// </summary>
public class TWPowerupInstance
{
    public void OnUseGlobalSpawnChanged<T>(T value) { }
    public void OnTypeChanged<T>(T value) { }
    public void OnSpawnChanceChanged<T>(T value) { }
    public void OnPositionChanged<T>(T value) { }
}
public class TWCoinInstance
{
    public void OnCoinDataPositionChanged<T>(T value) { }
}
public class TWCoinRowInstance
{
    public void OnCoinSetDataPositionChanged<T>(T value) { }
}
/// <summary>
/// Takes the position notice from TWCoinRowInstance, so code that holds rows can send it to sets
/// and curves alike.
/// </summary>
public class TWCoinSetInstance : TWCoinRowInstance
{
    public void OnCoinSetDataCurveChanged<T>(T value) { }
    public void OnCoinSetDataLaneOffsetChanged<T>(T value) { }
    public void OnCoinSetDataYOffsetChanged<T>(T value) { }
    public void OnCoinSetDataZOffsetChanged<T>(T value) { }
    public void OnCoinSetDataCoinNumOffsetChanged<T>(T value) { }
}
public class TWCoinCurveInstance : TWCoinRowInstance
{
    public void OnFromCenterChanged<T>(T value) { }
    public void OnJumpTypeChanged<T>(T value) { }
}
public sealed partial class TWSegmentInstance
{
    public void _UpdateGUIWidgets() { }
    public void AddTileToSegment(TWTileInstance t, bool addToScene) => m_Tiles.Add(t);
    /// <summary>
    /// Private, so a new location is reported from inside the class, and it goes straight to
    /// MarkDirty.
    /// </summary>
    private void OnLocationChanged() => MarkDirty();
}
