/*
 * Holds the settings of one obstacle and keeps the instances that show it in step. Each setter
 * goes through RecordValue.Change, which drops an equal value, stores a new one and then calls the
 * matching On...Changed method; Tell passes the stored value to each subscribed instance. Coin
 * sets are added and removed through methods that tell the instances too, but a change inside a
 * coin set is announced by that set to its own subscribers. The JsonItem constructor and
 * ConstructJSONString are the two ends of saving and must agree on their keys.
 */
using static Tumbleway.Game.HBObstacleDefinition;
using static Tumbleway.Game.RecordValue;
using static Tumbleway.Game.TWUtility.JSONParsing;

namespace Tumbleway.Game;

/// <summary>The editor's record of an obstacle, which travels and turns from a start node to an end node.</summary>
public sealed class TWObstacleData
{
    private HBObstacleType m_Type;
    private HitSound m_HitSound;
    private IdleSound m_IdleSound;
    /// <summary>
    /// A new record starts at 1, and so does a copy, because the copy constructor leaves the scale
    /// and the rotation speed alone.
    /// </summary>
    private float m_Scale = 1;
    private float m_Speed = 1;
    private float m_RotationSpeed = 1;
    private float m_ActivationDistance;
    private float m_RotationActivationDistance;
    private Vector3 m_StartPosition;
    private Vector3 m_EndPosition;
    private Vector3 m_StartRotation;
    private Vector3 m_EndRotation;
    private AnimationType m_AnimationOverride;

    public TWObstacleData()
    {
    }

    /// <summary>A copy without the scale, the rotation speed and the coin sets.</summary>
    public TWObstacleData(TWObstacleData toCopy)
    {
        (ObsType, Speed, AnimationOverride) = (toCopy.ObsType, toCopy.Speed, toCopy.AnimationOverride);
        (HitSound, IdleSound) = (toCopy.HitSound, toCopy.IdleSound);
        (StartPosition, EndPosition) = (toCopy.StartPosition, toCopy.EndPosition);
        (StartRotation, EndRotation) = (toCopy.StartRotation, toCopy.EndRotation);
        ActivationDistance = toCopy.ActivationDistance;
        RotationActivationDistance = toCopy.RotationActivationDistance;
    }

    /// <summary>An absent key means what it means to the game.</summary>
    /// <exception cref="FormatException">The type or a node cannot be read.</exception>
    public TWObstacleData(JsonItem node, string record)
    {
        // The type has no fallback: an unreadable one throws and no record is made. The sounds and
        // the animation below name a default instead.
        ObsType = ExactMember<HBObstacleType>(node, "type");
        HitSound = MemberOr(node, "hitSound", HitSound.DEFAULT, record);
        IdleSound = MemberOr(node, "idleSound", IdleSound.DEFAULT, record);
        AnimationOverride = MemberOr(node, "animation", AnimationType.DEFAULT, record);
        Speed = node["speed"].AsFloat;
        // Without this key the speed is 1; the speed and the two distances are read without a
        // fallback of their own.
        RotationSpeed = SafeParse(node, "rotationSpeed", 1f);
        ActivationDistance = node["activationDistance"].AsFloat;
        RotationActivationDistance = node["rotationActivationDistance"].AsFloat;
        (StartPosition, EndPosition) = ReadNodes(node["locationNodes"]);
        (StartRotation, EndRotation) = ReadNodes(node["rotationNodes"]);
        // Only the settings are read back; the positions under CoinLocations are baked again from
        // them. Filling the list directly tells nobody, which is enough here, as a record under
        // construction has no subscribers.
        CoinSetData.AddRange(node["CoinSetData"].Items.Select(item => new TWCoinSetData(item)));
    }

    /// <summary>
    /// This class only reads the list, so an instance has to be entered to receive changes and
    /// taken out when it should no longer get them.
    /// </summary>
    public List<TWObstacleInstance> SubscribedObstacles { get; } = [];

    /// <summary>Coins that ride on the obstacle.</summary>
    public List<TWCoinSetData> CoinSetData { get; } = [];

    /// <summary>
    /// Assigning the present type does nothing, so instances hear only of a real change.
    /// </summary>
    public HBObstacleType ObsType { get => m_Type; set => Change(ref m_Type, value, OnTypeChanged); }

    public HitSound HitSound { get => m_HitSound; set => Change(ref m_HitSound, value, OnHitSoundChanged); }

    public IdleSound IdleSound { get => m_IdleSound; set => Change(ref m_IdleSound, value, OnIdleSoundChanged); }

    /// <summary>Only the editor's model is scaled; the value is written but never read.</summary>
    public float Scale { get => m_Scale; set => Change(ref m_Scale, value, OnScaleChanged); }

    public float Speed { get => m_Speed; set => Change(ref m_Speed, value, OnSpeedChanged); }

    public float RotationSpeed
    {
        get => m_RotationSpeed;
        set => Change(ref m_RotationSpeed, value, OnRotationSpeedChanged);
    }

    public float ActivationDistance
    {
        get => m_ActivationDistance;
        set => Change(ref m_ActivationDistance, value, OnActivationDistanceChanged);
    }

    public float RotationActivationDistance
    {
        get => m_RotationActivationDistance;
        set => Change(ref m_RotationActivationDistance, value, OnRotationActivationDistanceChanged);
    }

    /// <summary>
    /// The Vector3 overload of Change ignores a move whose squared length is under 1e-10: a step of
    /// 0.000005 is dropped, one of 0.00002 is stored. Tiny steps added one by one to the stored
    /// value are therefore all lost. The other node and both rotations follow the same rule.
    /// </summary>
    public Vector3 StartPosition
    {
        get => m_StartPosition;
        set => Change(ref m_StartPosition, value, OnPositionsChanged);
    }

    public Vector3 EndPosition { get => m_EndPosition; set => Change(ref m_EndPosition, value, OnPositionsChanged); }

    public Vector3 StartRotation
    {
        get => m_StartRotation;
        set => Change(ref m_StartRotation, value, OnRotationsChanged);
    }

    public Vector3 EndRotation { get => m_EndRotation; set => Change(ref m_EndRotation, value, OnRotationsChanged); }

    public AnimationType AnimationOverride
    {
        get => m_AnimationOverride;
        set => Change(ref m_AnimationOverride, value, OnAnimationOverrideChanged);
    }

    public void OnTypeChanged() => Tell(shown => shown.OnTypeChanged(ObsType));

    public void OnScaleChanged() => Tell(shown => shown.OnScaleChanged(Scale));

    public void OnSpeedChanged() => Tell(shown => shown.OnSpeedChanged(Speed));

    public void OnRotationSpeedChanged() => Tell(shown => shown.OnRotationSpeedChanged(RotationSpeed));

    public void OnActivationDistanceChanged() => Tell(shown => shown.OnActivationDistanceChanged(ActivationDistance));

    public void OnRotationActivationDistanceChanged() =>
        Tell(shown => shown.OnRotationActivationDistanceChanged(RotationActivationDistance));

    /// <summary>
    /// Both nodes are sent whichever one changed, so an instance can work out the whole path from
    /// one call. Setting both nodes makes two calls, the first with the old end if the start is set
    /// first.
    /// </summary>
    public void OnPositionsChanged() => Tell(shown => shown.OnPositionsChanged(StartPosition, EndPosition));

    public void OnRotationsChanged() => Tell(shown => shown.OnRotationsChanged(StartRotation, EndRotation));

    public void OnAnimationOverrideChanged() => Tell(shown => shown.OnAnimationOverrideChanged(AnimationOverride));

    public void OnHitSoundChanged() => Tell(shown => shown.OnHitSoundChanged(HitSound));

    public void OnIdleSoundChanged() => Tell(shown => shown.OnIdleSoundChanged(IdleSound));

    public void CreateNewCoinSet() => Add(new());

    /// <summary>
    /// The new set has its own values but lies exactly on the source until it is moved.
    /// </summary>
    public void DuplicateCoinSet(TWCoinSetData src) => Add(new(src));

    public void RemoveCoinSet(TWCoinSetData coin)
    {
        // A set that is not in the list is ignored without a notice. When the instances are told,
        // the set is already gone from CoinSetData.
        if (CoinSetData.Remove(coin))
        {
            Tell(shown => shown.OnCoinSetRemoved(coin));
        }
    }

    /// <summary>
    /// CoinLocations joins the coins of all sets into one flat list: sets with coins a, b and c, d
    /// give [a,b,c,d], and a set without coins adds nothing, not even a comma. CoinSetData keeps
    /// the sets apart, which is what loading needs.
    /// </summary>
    public string ConstructJSONString() => new RecordText
    {
        { "type", ObsType },
        { "locationNodes", [Vec3ToJSON(StartPosition), Vec3ToJSON(EndPosition)] },
        { "rotationNodes", [Vec3ToJSON(StartRotation), Vec3ToJSON(EndRotation)] },
        { "CoinLocations", CoinSetData.Select(set => set.ConstructJSONString()) },
        { "CoinSetData", CoinSetData.Select(set => set.ConstructEditorJSONString()) },
        { "scale", Scale },
        { "activationDistance", ActivationDistance },
        { "rotationActivationDistance", RotationActivationDistance },
        { "wrapMode", "" },
        { "speed", Speed },
        { "rotationSpeed", RotationSpeed },
        { "animation", AnimationOverride },
        { "hitSound", HitSound },
        { "idleSound", IdleSound },
    }.ToString();

    /// <summary>
    /// No nodes give zero for both ends, and a single node serves as both, so the obstacle stays in
    /// place. Of three or more only the first two count, and the rest are gone after the next save,
    /// which writes two.
    /// </summary>
    private static (Vector3 Start, Vector3 End) ReadNodes(JsonItem nodes) => nodes.Items switch
    {
        [] => default,
        [var only] => (JSONToVec3(only.Text), JSONToVec3(only.Text)),
        [var start, var end, ..] => (JSONToVec3(start.Text), JSONToVec3(end.Text)),
    };

    private void Add(TWCoinSetData coin)
    {
        // Added before the notice, so a handler that reads CoinSetData finds the new set there.
        CoinSetData.Add(coin);
        Tell(shown => shown.OnCoinSetCreated(coin));
    }

    /// <summary>
    /// Runs the handlers at once, in list order; an exception in one keeps the later instances from
    /// being told.
    /// </summary>
    private void Tell(Action<TWObstacleInstance> handler) => SubscribedObstacles.ForEach(handler);
}
