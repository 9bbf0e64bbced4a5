/*
 * Predicts 210 steps of a sixtieth of a second, 3.5 seconds in all, for the planner to try its
 * moves on. Survey first lays out the runner's depth and powers over time, then files each
 * collider and prize under the steps at which the runner meets it, and last marks where a jump or
 * a slide is worth trying. The moments are made once and refilled by each survey, so a new survey
 * overwrites the one before.
 */
namespace Tumbleway.Playtest;

/// <summary>The next seconds of the track as the runner will meet them, read from the live colliders.</summary>
internal sealed class Forecast
{
    public const float Step = 1 / 60f;
    public const int Steps = 210;

    /// <summary>Colliders further than this from the runner's depth are left out of a moment.</summary>
    private const float Surroundings = 1.5f;

    /// <summary>A jump or a slide is over after this many steps.</summary>
    private const int MoveSteps = 56;

    /// <summary>A coin higher than this above the track may need a jump.</summary>
    private const float HighPrize = 0.9f;

    // Both reaches are a little shorter than the game's.
    private const float CoinReach = 0.9f;
    private const float PickUpReach = 0.35f;
    private const float PickUpWorth = 12;

    private readonly List<Collider> colliders = [];
    /// <summary>
    /// Scratch space for one obstacle at a time: its predicted shift at each step, overwritten for
    /// the next obstacle.
    /// </summary>
    private readonly Vector3[] drift = new Vector3[Steps];

    public Moment[] Moments { get; } = [.. Enumerable.Range(0, Steps).Select(_ => new Moment())];

    public void Survey(GamePlayer runner)
    {
        // Pace must come first: it empties the moments and sets the depths by which obstacles and
        // prizes are placed.
        Pace(runner);
        foreach (stCell cell in csBrummaRun.Instance.m_cells)
        {
            cell.m_ObstacleList.ForEach(AddObstacle);
            foreach (Coin coin in cell.m_Coins)
            {
                AddPrize(coin.Position, CoinReach, 1);
            }

            foreach (PowerUpObject pickUp in cell.PowerUps)
            {
                AddPrize(pickUp.mesh!.transform.Position, PickUpReach, PickUpWorth);
            }
        }

        MarkUsefulMoves();
    }

    /// <summary>The height of a collider's surface at a depth, or at its nearest end.</summary>
    private static float HeightOf(Collider solid, Bounds box, float z)
    {
        const float Inset = 0.01f;
        // A box this thin would leave the clamp below with its minimum above its maximum, which
        // throws.
        if (box.Size.Z < 2 * Inset)
        {
            return box.Max.Y;
        }

        var above = new Vector3(box.Centre.X, box.Max.Y + 1, Math.Clamp(z, box.Min.Z + Inset, box.Max.Z - Inset));
        bool found = solid.Raycast(new Ray(above, -Vector3.UnitY), GamePlayer.ShortRay, out RayHit hit);
        return found ? hit.Point.Y : box.Max.Y;
    }

    private void Pace(GamePlayer runner)
    {
        float z = runner.PlayerTransform.Position.Z;
        float boost = runner.boostMult;
        float unboosted = MathF.Max(TempData.PlayerRunSpeed / boost, GameConstants.MinSpeed);
        bool carried = runner.currentPlayerState != PlayerState.Running;
        float shieldTime = MathF.Max(TempData.InvincibilityTimeRemaining, TempData.SuperBoostTime);
        for (int step = 0; step < Steps; step++)
        {
            // Moment 0 lies one step ahead, not at the present.
            float time = (step + 1) * Step;
            Moment moment = Moments[step];
            // Unless the runner is carried, a sixtieth of the boost's distance from 1 fades at
            // each step: 2 becomes about 1.983.
            boost = carried ? boost : Maths.Lerp(boost, 1, Step);
            moment.Speed = unboosted * boost;
            moment.Z = z += moment.Speed * GameConstants.CellSpacing * Step;
            // The margins here and below end each power early, so that no plan leans on its last
            // instants.
            moment.Shielded = shieldTime - time > 0.5f;
            moment.FlyingLow = TempData.SuperBoostTime - time > 2;
            moment.MayDoubleJump = TempData.DoubleJumpTimeRemaining - time > 0.1f;
            moment.Slices.Clear();
            moment.Prizes.Clear();
        }
    }

    private void AddObstacle(HBObstacle obstacle)
    {
        SceneObject root = obstacle.ObjectMesh!.gameObject;
        if (!root.Active)
        {
            return;
        }

        ObstacleDrift.Predict(obstacle, Moments, drift);
        colliders.Clear();
        foreach (Collider solid in root.FindAll(colliders))
        {
            if (solid.IsRunning)
            {
                AddSlices(solid);
            }
        }
    }

    private void AddSlices(Collider solid)
    {
        Bounds box = solid.WorldBounds;
        Role role = Slice.RoleOf(solid.Owner);
        for (int step = 0; step < Steps; step++)
        {
            Vector3 moved = drift[step];
            // The drift is taken off the runner's depth instead of moving the box, because the
            // raycasts hit the collider where it stands now. Sideways and upward drift is added to
            // the results below.
            float z = Moments[step].Z - moved.Z;
            if (z < box.Min.Z - Surroundings || z > box.Max.Z + Surroundings)
            {
                continue;
            }

            float top = HeightOf(solid, box, z);
            float flank = MathF.Max(top, HeightOf(solid, box, z + GamePlayer.PLAYER_RAY_OFFSET_SIDE.Z));
            // Ahead is positive before the box and Behind after it; both are negative alongside. A
            // box from 10 to 12 met at 9 has Ahead 1 and Behind -3.
            Moments[step].Slices.Add(new Slice(
                role, box.Min.X + moved.X, box.Max.X + moved.X, box.Min.Y + moved.Y, top + moved.Y, flank + moved.Y,
                Ahead: box.Min.Z - z, Behind: z - box.Max.Z));
        }
    }

    private void AddPrize(Vector3 position, float reach, float worth)
    {
        // This check also keeps the search below inside the array. The prize goes to the first
        // step that reaches its depth, and to no other.
        if (position.Z < Moments[0].Z || position.Z > Moments[^1].Z)
        {
            return;
        }

        int step = 0;
        while (Moments[step].Z < position.Z)
        {
            step++;
        }

        Moments[step].Prizes.Add(new Prize(position.X, position.Y, reach, worth));
    }

    private void MarkUsefulMoves()
    {
        // Going backwards, these hold the nearest step from here on that calls for the move. A
        // slice at step 100 makes a jump matter from step 45 to 100, since 100 - 45 is under 56.
        // The starting value stays out of range at every step.
        int jumpFor = int.MaxValue, slideFor = int.MaxValue;
        for (int step = Steps - 1; step >= 0; step--)
        {
            Moment moment = Moments[step];
            if (moment.Slices.Count > 0 || moment.Prizes.Exists(static prize => prize.Y > HighPrize))
            {
                jumpFor = step;
            }

            if (moment.Slices.Exists(static slice => slice.Role == Role.SlideUnder))
            {
                slideFor = step;
            }

            moment.JumpMatters = jumpFor - step < MoveSteps;
            moment.SlideMatters = slideFor - step < MoveSteps;
        }
    }
}
