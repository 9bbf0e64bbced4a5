using static Tumbleway.Game.Swipe;

namespace Tumbleway.Game;

// What the runner does with a swipe, and the stumble that a bad one earns.
public partial class GamePlayer
{
    public const float LaneWidth = GameConstants.TiltRange;
    public const float StumblesPerSecond = 2;
    private const float ShakeDegrees = 3;
    private const float ShakeRate = 15;

    public bool m_MovingLeft;

    /// <summary>Set while changing lanes, when a wall at the side can throw the runner back.</summary>
    public bool checkSides;

    /// <summary>Runs down from 1 during a stumble.</summary>
    public float m_Stumble;

    private float stumbleRot;

    public void OnSwipeReceived(object sender, SwipeDirection s)
    {
        bool onFoot = currentPlayerState is PlayerState.Running or PlayerState.SuperBoost;
        if (!IsInPlay || !onFoot || inPipe || onSlide || !IsAllowed(s))
        {
            return;
        }

        switch (s)
        {
            case SwipeDirection.Left or SwipeDirection.Right when PlayerUpdateTimeMultiplier <= 1:
                ChangeLane(left: s == SwipeDirection.Left);
                break;
            case SwipeDirection.Down when !IsFlyingLow:
                playerMovement.OnSlide(playerAnim, onBelly: false);
                break;
            case SwipeDirection.Up when !IsFlyingLow:
                OnJump();
                break;
            default:
                return;
        }

        if (Lessons.Teaches(TileName, s))
        {
            Cell.LessonDone = true;
        }
    }

    /// <summary>A single tap means nothing during a run.</summary>
    public void OnTapReceived(object sender, Touch t)
    {
    }

    public void Stumble(bool leftOrRight, bool playAnim)
    {
        stumbleRot = 0;
        m_Stumble = 1;
        if (playAnim)
        {
            playerAnim.Stumble(leftOrRight);
        }
    }

    /// <summary>Runs a stumble down, shaking the camera less and less.</summary>
    public void UpdateStumble()
    {
        if (m_Stumble <= 0)
        {
            return;
        }

        m_Stumble = MathF.Max(0, m_Stumble - Clock.Delta * PlayerUpdateTimeMultiplier * StumblesPerSecond);
        float shake = Dice.Effects.Float(-ShakeDegrees * m_Stumble, ShakeDegrees * m_Stumble);
        stumbleRot = Maths.Lerp(stumbleRot, shake, Clock.Delta * ShakeRate) - stumbleRot;
        SceneObject camera = m_CameraSmoothFollow.Owner;
        camera.Rotation = Rotations.Euler(0, stumbleRot, 0) * camera.Rotation;
    }

    private static bool IsAllowed(SwipeDirection swipe) =>
        SaveData.CompletedTutorial
        || TempData.CoinSprintTime > 0
        || Lessons.Allows(TileName, TempData.PlayerTimer, swipe);

    private void ChangeLane(bool left)
    {
        m_MovingLeft = left;
        checkSides = true;
        playerMovement.m_TargetTilt += left ? -LaneWidth : LaneWidth;
        playerAnim.ChangeLane(left, IsOnGround());
        TempData.ResetTimeInSingleLane = true;
        if (MathF.Abs(playerMovement.m_TargetTilt) > LaneWidth)
        {
            Stumble(left, playAnim: true);
        }

        // Just thrown back, the runner is still so near the wall that one step would take it inside.
        CheckSide(PlayerTransform.Position, left);
    }
}
