using System.Runtime.InteropServices;
using static Tumbleway.Game.Swipe;

namespace Tumbleway.Playtest;

/// <summary>
/// A cheap, cautious stand-in for the runner, which plans are tried on. Any touch that the runner would merely stumble
/// at is a crash here, and a near miss costs points, which centres each move in the time that there is for it.
/// </summary>
internal struct Ghost
{
    private const float Flight = Forecast.Step * GameConstants.JumpSpeedMod;
    private const float SlideWear = Forecast.Step * GameConstants.SlideMultiplier;
    private const float ProbeHeight = 0.1f;
    private const float PrizeReachUp = 0.9f;

    // The runner's probe reaches a little ahead of it, and further at speed.
    private const float TriggerAhead = 0.1f;
    private const float CrashAhead = 0.45f;
    private const float CrashBehind = 0.1f;

    private const float NearAhead = 1.4f;
    private const float NearBehind = 0.8f;
    private const float NearSide = 0.12f;
    private const float NearAbove = 0.12f;
    private const float NearMissCost = 3;

    public float X;
    public float Lane;
    public float Y;
    public float Climb;
    public float Slide;
    public float SpringRest;
    public float Score;
    public bool Grounded;
    public bool SecondJumpLeft;

    /// <summary>In or at a pipe, or on a chute, where swipes are ignored.</summary>
    public bool Committed;

    /// <summary>Ghosts with the same key have much the same future.</summary>
    public readonly int Key =>
        (int)((X + 2) * 3.2f) | (int)(Lane / GamePlayer.LaneWidth + 1) << 4 | (int)(Y * 4) << 6
        | (int)(Math.Clamp(Climb, -7, 7) * 1.2f + 9) << 12 | (int)(Slide * 6) << 17 | (SecondJumpLeft ? 1 << 21 : 0);

    public static Ghost Of(GamePlayer runner) => new()
    {
        X = runner.playerMovement.m_tilt,
        Lane = Math.Clamp(runner.playerMovement.m_TargetTilt, -GamePlayer.LaneWidth, GamePlayer.LaneWidth),
        Y = runner.PlayerTransform.Position.Y,
        Climb = runner.playerMovement.m_PlayerJumpVelocity,
        Slide = MathF.Max(0, runner.playerMovement.m_PlayerSlide),
        SpringRest = runner.canSpring ? 0 : GamePlayer.SpringRest / 2,
        Grounded = runner.IsOnGround(),
        SecondJumpLeft = runner.canDoubleJump,
        Committed = runner.inPipe || runner.onSlide,
    };

    /// <summary>Makes a swipe; false if it would be ignored, or is not worth trying.</summary>
    public bool Take(SwipeDirection swipe, Moment now)
    {
        switch (swipe)
        {
            case SwipeDirection.None:
                return true;
            case SwipeDirection.Left or SwipeDirection.Right when !Committed:
                Lane += swipe == SwipeDirection.Left ? -GamePlayer.LaneWidth : GamePlayer.LaneWidth;
                return MathF.Abs(Lane) <= GamePlayer.LaneWidth;
            case SwipeDirection.Up when !Committed && !now.FlyingLow && now.JumpMatters:
                bool possible = Grounded || (SecondJumpLeft && now.MayDoubleJump);
                SecondJumpLeft &= Grounded;
                Launch(1);
                return possible;
            case SwipeDirection.Down when !Committed && !now.FlyingLow:
                return (now.SlideMatters || (!Grounded && now.JumpMatters)) && StartSlide();
            default:
                return false;
        }
    }

    /// <summary>Runs on regardless through steps that no swipe can change any more.</summary>
    public void Coast(ReadOnlySpan<Moment> moments)
    {
        foreach (Moment moment in moments)
        {
            Advance(moment);
        }
    }

    /// <summary>Whether the two are doing the same thing, give or take a frame or two.</summary>
    public readonly bool Resembles(in Ghost other) =>
        Lane == other.Lane && Committed == other.Committed && MathF.Abs(Y - other.Y) < 0.25f
        && MathF.Abs(Climb - other.Climb) < 1 && MathF.Abs(Slide - other.Slide) < 0.15f;

    /// <summary>Runs one step; false if that is the end of the ghost.</summary>
    public bool Advance(Moment now)
    {
        ReadOnlySpan<Slice> slices = CollectionsMarshal.AsSpan(now.Slices);
        Role? ground = Fall(slices);
        X = Maths.Approach(X, Lane, PlayerMovement.LateralSpeed(now.Speed) * Forecast.Step);
        Y = now.FlyingLow ? 0 : Y;
        SpringRest -= Forecast.Step;
        Slide = MathF.Max(0, Slide - (Committed && ground != Role.Chute ? 0 : SlideWear));
        Committed = ground == Role.Chute;
        if (ground == Role.Spring)
        {
            Spring();
        }

        foreach (ref readonly Slice slice in slices)
        {
            if (!now.FlyingLow && !Pass(slice, now.Shielded))
            {
                return false;
            }
        }

        foreach (ref readonly Prize prize in CollectionsMarshal.AsSpan(now.Prizes))
        {
            bool reached = MathF.Abs(prize.X - X) < prize.Reach && MathF.Abs(prize.Y - Y) < PrizeReachUp;
            Score += reached && (!Grounded || Y <= prize.Y) ? prize.Worth : 0;
        }

        return true;
    }

    /// <summary>The vertical motion of a step. It answers what the ghost stands on, if anything.</summary>
    private Role? Fall(ReadOnlySpan<Slice> slices)
    {
        (float floor, Role kind) = (0, Role.Floor);
        foreach (ref readonly Slice slice in slices)
        {
            if (slice.IsUnderfoot && slice.Spans(X) && slice.Top > floor && slice.Top <= Y + GamePlayer.RAY_HEIGHT)
            {
                (floor, kind) = (slice.Top, slice.Role);
            }
        }

        float reach = kind == Role.Chute ? GamePlayer.SlideGroundedReach : GamePlayer.GroundedReach;
        float above = Y - floor;
        Grounded = above + GamePlayer.RAY_HEIGHT <= reach;
        Y += Climb * Flight;
        if ((Grounded && Climb <= 0) || above < -PlayerMovement.SinkDepth || Y < floor)
        {
            Y = floor;
            Climb = Climb > 0 ? Climb : kind == Role.Chute ? PlayerMovement.ClingVelocity : 0;
            SecondJumpLeft = true;
            return kind;
        }

        Climb += GameConstants.PlayerJumpGravity * Flight;
        return kind == Role.Chute ? kind : null;
    }

    /// <summary>Meets one collider; false for a crash.</summary>
    private bool Pass(in Slice slice, bool shielded)
    {
        if (X != Lane && Scrapes(slice))
        {
            return false;
        }

        if (!slice.Spans(X, NearSide) || slice.Ahead > NearAhead || slice.Behind > NearBehind)
        {
            return true;
        }

        float probe = Y + ProbeHeight + (Climb > 0 ? GamePlayer.RisingLift : 0);
        bool level = slice.Spans(X) && slice.Behind <= CrashBehind && probe >= slice.Bottom && probe <= slice.Top;
        if (level && slice.Ahead <= TriggerAhead)
        {
            Use(slice.Role, shielded);
        }

        // Whether a spring or a slide is set off by a runner on its very edge is too close to call.
        bool grazes = slice.Role is Role.Spring or Role.SlideStart && !slice.Spans(X, -NearSide * 2);
        Score -= grazes && probe <= slice.Top + NearAbove ? NearMissCost : 0;

        // How far below the dangerous height of this collider the ghost is.
        float depth = slice.Role switch
        {
            Role.Water => slice.Top + 0.02f - Y,
            _ when shielded => -1,
            Role.Wall => slice.Top - probe,
            Role.SlideUnder when Slide <= SlideWear => slice.Top - probe,
            Role.Pipe when !Grounded || Climb > 0 => slice.Top - probe,
            Role.Floor when slice.Ahead <= CrashAhead => slice.Top - GamePlayer.RAY_HEIGHT - Y,
            _ => -1,
        };
        Committed |= slice.Role == Role.Pipe && !shielded && probe <= slice.Top;
        if (depth < -NearAbove || Y + ProbeHeight + GamePlayer.RisingLift < slice.Bottom)
        {
            return true;
        }

        Score -= NearMissCost;
        return depth < 0 || !slice.Spans(X) || slice.Ahead > CrashAhead || slice.Behind > CrashBehind;
    }

    /// <summary>Whether a lane change runs into the side of a collider, which would throw the runner back.</summary>
    private bool Scrapes(in Slice slice)
    {
        float gap = Lane < X ? X - slice.Right : slice.Left - X;
        float probe = Y + ProbeHeight;
        if (gap < 0 || gap > GameConstants.STUMBLE_DISTANCE + NearSide || probe > slice.Flank + NearAbove
            || probe < slice.Bottom || slice.Role == Role.Water)
        {
            return false;
        }

        Score -= NearMissCost;
        return gap <= GameConstants.STUMBLE_DISTANCE && probe <= slice.Flank
            && slice.Ahead <= GamePlayer.PLAYER_RAY_OFFSET_SIDE.Z && slice.Behind <= CrashBehind;
    }

    private void Use(Role role, bool shielded)
    {
        if (role == Role.Spring && !shielded)
        {
            Spring();
        }
        else if (role == Role.SlideStart)
        {
            StartSlide();
        }
    }

    private void Spring()
    {
        if (SpringRest <= 0)
        {
            SpringRest = GamePlayer.SpringRest;
            Launch(GameConstants.SpringMultiplyer);
        }
    }

    private void Launch(float strength)
    {
        Climb = MathF.Max(Climb, GameConstants.PlayerJumpForce * strength);
        Slide = 0;
    }

    private bool StartSlide()
    {
        if (Slide > PlayerMovement.SlideRenewal - SlideWear * 2)
        {
            return false;
        }

        (Slide, Climb) = (PlayerMovement.SlideLength, PlayerMovement.SlamVelocity);
        return true;
    }
}
