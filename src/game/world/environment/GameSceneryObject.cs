/*
 * Moves scenery by setting its position from the runner's progress, not by a speed, so the two
 * cannot drift apart. The first frame puts it at the start of its path; OnFrame then moves it only
 * while the runner is in CurrentCell. The spin by Rotation goes on whatever the cell or IsMoving.
 */
namespace Tumbleway.Game;

/// <summary>Scenery that comes along or across its cell in step with the runner's progress through it.</summary>
public sealed class GameSceneryObject : Component
{
    public stCell? CurrentCell;
    public bool IsMoving;
    public bool IsOnCrossroad;
    public float OffsetMultiplier = 1;
    public Vector3 PositionOffset;

    /// <summary>Degrees per second about its own x axis.</summary>
    public float Rotation;

    public string AnimationToPlayOnActivate = "";
    public string AnimationToPlayOnStart = "";

    protected override void OnFirstFrame()
    {
        Play(AnimationToPlayOnStart);
        if (IsMoving && CurrentCell != null)
        {
            Place(CurrentCell, 0);
        }
    }

    protected override void OnFrame()
    {
        if (IsMoving && CurrentCell != null && CurrentCell == TempData.PlayerCurrentCell)
        {
            Play(AnimationToPlayOnActivate);
            Place(CurrentCell, TempData.PlayerTimer);
        }

        if (Rotation != 0)
        {
            Owner.Rotate(Rotation * Clock.Delta, 0, 0);
        }
    }

    private void Play(string clip)
    {
        if (clip.Length > 0)
        {
            Owner.Get<ClipPlayer>()?.Play(clip);
        }
    }

    private void Place(stCell cell, float progress)
    {
        Vector3 ahead = cell.CellDirection.Forward();
        // Swapping X and Z turns the path sideways: ahead (0, 0, 1) becomes (1, 0, 0).
        Vector3 axis = IsOnCrossroad ? new Vector3(ahead.Z, 0, ahead.X) : ahead;
        // Progress 0 is half a cell ahead of the centre, 0.5 the centre and 1 half a cell behind,
        // each distance times OffsetMultiplier.
        float distance = (0.5f - progress) * GameConstants.CellSpacing * OffsetMultiplier;
        Owner.Position = cell.CellPosition + axis * distance + PositionOffset;
    }
}
