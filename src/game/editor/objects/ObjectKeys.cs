using static Tumbleway.Game.TWSettings;
using static Tumbleway.Game.TWUtility;

namespace Tumbleway.Game;

/// <summary>What the keys ask of a selected object in this frame.</summary>
internal static class ObjectKeys
{
    public static bool Duplicate => Pressed(Key.D) && CommandControlHeld();

    public static Vector3 Move(float dt) => dt * new Vector3(
        ((Held(Key.D) && !CommandControlHeld() ? 1 : 0) - (Held(Key.A) ? 1 : 0)) * ObjectMoveSpeedX,
        Axis(Key.F, Key.R) * ObjectMoveSpeedY,
        Axis(Key.S, Key.W) * ObjectMoveSpeedZ);

    public static Vector3 Turn(float dt) => Vector3.UnitY * (Axis(Key.Q, Key.E) * ObjectMoveSpeedRot * dt);

    public static Vector3 QuarterTurn() =>
        Vector3.UnitY * ((Pressed(Key.Comma) ? 90 : 0) - (Pressed(Key.Period) ? 90 : 0));

    /// <summary>A position after the brackets have had their say: each moves it on to the next lane.</summary>
    public static Vector3 ChangeLane(Vector3 position)
    {
        if (Pressed(Key.LeftBracket))
        {
            position.X = position.X > 0 ? 0 : -LaneWidth;
        }

        if (Pressed(Key.RightBracket))
        {
            position.X = position.X < 0 ? 0 : LaneWidth;
        }

        return position;
    }
}
