using static Tumbleway.Game.CoinCurveGenerator;
using static Tumbleway.Game.TWUtility.JSONParsing;

namespace Tumbleway.Game;

/// <summary>The arc of a jump in coins. The game lays it out at its own speed; the baked coins are a preview.</summary>
public sealed class TWCoinCurveData : TWCoinRowData
{
    private const float SlowestSpeed = 0.3f;
    private const float LengthPerSpeed = 25;
    private const int DefaultMinCoins = 6;
    private const int DefaultMaxCoins = 12;

    /// <summary>One over the range of speeds, as single precision gives it.</summary>
    private const float PacePerSpeed = 5.0000005f;
    private const float CountBias = 0.1f;

    private float m_CurrentSpeed = SlowestSpeed;
    private int m_MinCoins = DefaultMinCoins;
    private int m_MaxCoins = DefaultMaxCoins;
    private bool m_FromCenter;
    private JumpType m_JumpType;

    public TWCoinCurveData()
    {
    }

    public TWCoinCurveData(TWCoinCurveData toCopy) =>
        Init(toCopy.Position, toCopy.MinCoins, toCopy.MaxCoins, toCopy.JumpType, toCopy.FromCenter);

    /// <summary>An absent key means what it means to the game.</summary>
    /// <exception cref="FormatException">The position is malformed.</exception>
    public TWCoinCurveData(JsonItem node, string record) => Init(
        SafeParse(node, "Position", Vector3.Zero),
        SafeParse(node, "MinCoins", DefaultMinCoins),
        SafeParse(node, "MaxCoins", DefaultMaxCoins),
        MemberOr(node, "JumpType", JumpType.STANDARD, record),
        SafeParse(node, "FromCenter", false));

    /// <summary>The run speed of the preview. It is neither copied nor read back.</summary>
    public float CurrentSpeed { get => m_CurrentSpeed; set => Change(ref m_CurrentSpeed, value, OnPositionChanged); }

    public int MinCoins { get => m_MinCoins; set => Change(ref m_MinCoins, value, OnPositionChanged); }

    public int MaxCoins { get => m_MaxCoins; set => Change(ref m_MaxCoins, value, OnPositionChanged); }

    /// <summary>Whether the position is the arc's middle instead of its start.</summary>
    public bool FromCenter { get => m_FromCenter; set => Change(ref m_FromCenter, value, OnFromCenterChanged); }

    public JumpType JumpType { get => m_JumpType; set => Change(ref m_JumpType, value, OnJumpTypeChanged); }

    public List<TWCoinCurveInstance> SubscribedEditorCoinSets { get; } = [];

    protected override IEnumerable<TWCoinRowInstance> Subscribers => SubscribedEditorCoinSets;

    public void Init(Vector3 pos, int minCoins, int maxCoins, JumpType jumpType, bool fromCenter) =>
        (Position, MinCoins, MaxCoins, JumpType, FromCenter) = (pos, minCoins, maxCoins, jumpType, fromCenter);

    public void OnFromCenterChanged() =>
        SubscribedEditorCoinSets.ForEach(shown => shown.OnFromCenterChanged(FromCenter));

    public void OnJumpTypeChanged() => SubscribedEditorCoinSets.ForEach(shown => shown.OnJumpTypeChanged(JumpType));

    public string ConstructJSONString() => new RecordText
    {
        { "Position", Position },
        { "CurrentSpeed", General(CurrentSpeed) },
        { "MinCoins", Integer(MinCoins) },
        { "MaxCoins", Integer(MaxCoins) },
        { "JumpType", JumpType },
        { "FromCenter", FromCenter },
    }.ToString();

    protected override Vector3[] Bake()
    {
        (float stretch, float height) = JumpType switch
        {
            JumpType.SPRING => (2.5f, 5.3f),
            JumpType.RAMP => (1.6f, 1.95f),
            _ => (1, 1.25f),
        };
        Vector3 span = Vector3.UnitZ * (CurrentSpeed * LengthPerSpeed * stretch);
        Vector3 start = FromCenter ? Position - span / 2 : Position;
        float pace = (CurrentSpeed - SlowestSpeed) * PacePerSpeed + CountBias;
        return Spread(MinCoins + (int)(pace * (MaxCoins - MinCoins)), Arch(start, start + span, height, height));
    }
}
