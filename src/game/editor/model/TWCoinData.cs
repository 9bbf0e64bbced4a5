using static Tumbleway.Game.RecordValue;

namespace Tumbleway.Game;

/// <summary>The editor's record of a single coin.</summary>
public sealed class TWCoinData : IPlacedRecord
{
    /// <summary>Where new coins start: at the height at which the runner collects them.</summary>
    public static readonly Vector3 FirstPosition = new(0, 0.5f, 0);

    private Vector3 m_Position = FirstPosition;

    public TWCoinData()
    {
    }

    public TWCoinData(TWCoinData toCopy) => Position = toCopy.Position;

    public Vector3 Position { get => m_Position; set => Change(ref m_Position, value, OnPositionChanged); }

    public List<TWCoinInstance> SubscribedEditorCoins { get; } = [];

    public void OnPositionChanged() =>
        SubscribedEditorCoins.ForEach(shown => shown.OnCoinDataPositionChanged(Position));

    public string ConstructJSONString() => TWUtility.JSONParsing.Vec3ToJSON(Position);
}
