using static Tumbleway.Game.GameConstants;

namespace Tumbleway.Game;

/// <summary>Lays coins along the arc of a jump; the faster the run, the more of them.</summary>
public sealed class CoinCurveGenerator : Component
{
    /// <summary>Keeps a speed that is a hair under a step from losing its coin to rounding.</summary>
    private const float CountBias = 0.1f;

    public enum JumpType
    {
        STANDARD,
        SPRING,
        RAMP,
    }

    /// <summary>The share of the last arc that was left bare at its start.</summary>
    public static float curveStartOffset { get; private set; }

    /// <summary>The share of the last arc that was left bare at its end.</summary>
    public static float curveEndOffset { get; private set; }

    public static void GenerateCurve(
        Vector3 Position, float length, stCell cell, GameCoinManager m_CoinManager,
        int minCoins, int maxCoins, JumpType jumpType, bool fromCenter, float boostMult)
    {
        if (TempData.CoinSprintEnabled)
        {
            return;
        }

        (float height, float stretch, curveStartOffset, curveEndOffset) = ShapeOf(jumpType);
        Vector3 span = Vector3.UnitZ * length * stretch;
        Vector3 rise = Vector3.UnitY * height;
        Vector3 start = fromCenter ? Position - span / 2 : Position;
        Vector3[] arc = [start, start + span * 0.33f + rise, start + span * 0.66f + rise, start + span];

        float pace = (TempData.PlayerRunSpeed / boostMult - MinSpeed) * (1 / (MaxSpeed - MinSpeed));
        int count = minCoins + (int)((pace + CountBias) * (maxCoins - minCoins));
        for (int i = 0; i < count; i++)
        {
            float along = count == 1 ? 0.5f : i / (count - 1f);
            float t = float.Lerp(curveStartOffset, 1 - curveEndOffset, along);
            Coin coin = m_CoinManager.SpawnCoin(QZUtility.Bezier(arc, t));
            coin.FromCurve = true;
            cell.m_Coins.Add(coin);
        }
    }

    private static (float Height, float Stretch, float BareStart, float BareEnd) ShapeOf(JumpType jump) => jump switch
    {
        JumpType.SPRING =>
            (CoinCurveHeightSpring, CoinCurveLengthSpring, CoinCurveOffsetStartSpring, CoinCurveOffsetEndSpring),
        JumpType.RAMP => (CoinCurveHeightRamp, CoinCurveLengthRamp, CoinCurveOffsetStartRamp, CoinCurveOffsetEndRamp),
        _ => (CoinCurveHeightJump, CoinCurveLengthJump, 0, 0),
    };
}
