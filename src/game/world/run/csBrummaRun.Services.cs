/*
 * Requests about obstacles are handed to the cells in m_cells, each of which deals with its own,
 * so a cell no longer in that list is not reached. The point test asks physics first and the cells
 * only after a hit. The instant camera move and the creation of the character can be deferred: a
 * routine then waits for the end of the frame and calls the same method again with the flag off,
 * so the work is written once.
 */
namespace Tumbleway.Game;

// What the runner, the menus and the sound code ask of the run controller.
public sealed partial class csBrummaRun
{
    /// <summary>
    /// Small enough that the overlap query tests practically a single point.
    /// </summary>
    private const float ProbeRadius = 0.001f;
    private const float RainbowDistance = 1.5f * GameConstants.CellSpacing;
    private const float CameraMoveSeconds = 0.5f;

    /// <summary>A rectangle in pixels from fractions of the screen.</summary>
    public static Rect screenRect(float tx, float ty, float tw, float th) =>
        new(Screen.Width * tx, Screen.Height * ty, Screen.Width * tw, Screen.Height * th);

    /// <summary>Maps a value from one range to another, without clamping.</summary>
    public static float ConvertRange(
        float originalStart, float originalEnd, float newStart, float newEnd, float value) =>
        (value - originalStart) * ((newEnd - newStart) / (originalEnd - originalStart)) + newStart;

    public void StopObstacleSounds() => m_cells.ForEach(static cell => cell.StopSounds());

    public void StopObstacleMovement() => m_cells.ForEach(static cell => cell.StopMovement());

    /// <summary>
    /// The rocket belongs to the player and not to a cell, so it needs its own call to follow the
    /// obstacles.
    /// </summary>
    public void MuteObstacles(bool mute)
    {
        m_cells.ForEach(cell => cell.Mute(mute));
        m_GamePlayer.MuteRocket(mute);
    }

    public void PauseObstacleAudio(bool paused) => m_cells.ForEach(cell => cell.Pause(paused));

    public void RemoveObstaclesPastRainbow(Vector3 position) =>
        m_cells.ForEach(cell => cell.RemoveObstaclesIfPastRainbow(position));

    public void RemoveNearbyObstacles()
    {
        // Counting down keeps the indices still to visit valid, even if handling a cell takes it
        // out of the list.
        for (int i = m_cells.Count - 1; i >= 0; i--)
        {
            m_cells[i].RemoveObstaclesIfNear();
        }
    }

    /// <summary>The collider's object of the obstacle that contains a point, if any does.</summary>
    public SceneObject? CheckIfCollides(Vector3 position)
    {
        if (!Physics.Overlaps(position, ProbeRadius))
        {
            return null;
        }

        foreach (stCell cell in m_cells)
        {
            // An obstacle already marked as gone does not count as a hit, and the search goes on
            // with the next cell.
            if (cell.CheckIfCollideWithAnObstacle(position) is { IsGone: false } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Raises the rainbow that opens a coin sprint, a cell and a half ahead.</summary>
    public void ShowRainbow()
    {
        SceneObject wall = RainbowObject.Owner;
        wall.Active = true;
        // The parent is set before the position, because the local offset is measured from it.
        // Without a current cell the parent passed is null.
        wall.MoveUnder(TempData.PlayerCurrentCell?.CellModel?.transform);
        wall.LocalPosition = Vector3.UnitZ * RainbowDistance;
        RainbowObject.StartRainbow();
    }

    public void ApplyCameraTransform(CutsceneCameraTransform pose, float time = CameraMoveSeconds)
    {
        Tween.Position(mainCam.Owner, pose.CamPosition, time, Ease.Out);
        Tween.Rotation(mainCam.Owner, Rotations.Euler(pose.CamRotation), time, Ease.Out);
    }

    /// <summary>
    /// With deferred set, nothing moves during this call; LateCameraMove comes back here with
    /// false, which ends the round trip.
    /// </summary>
    public void ApplyInstantCameraTransform(CutsceneCameraTransform pose, bool deferred)
    {
        if (deferred)
        {
            Run(LateCameraMove(pose));
            return;
        }

        mainCam.Owner.Position = pose.CamPosition;
        mainCam.Owner.Angles = pose.CamRotation;
    }

    public IEnumerator<Wait> LateCameraMove(CutsceneCameraTransform pose)
    {
        yield return Wait.EndOfFrame;
        ApplyInstantCameraTransform(pose, false);
    }

    /// <summary>
    /// Works like the instant camera move: CreateChar waits for the end of the frame, then calls
    /// back with deferred false.
    /// </summary>
    public void CreateCharacter(bool deferred, bool fromMenu)
    {
        if (deferred)
        {
            Run(CreateChar(fromMenu));
            return;
        }

        m_GamePlayer.CreateCharacterModel(fromMenu);
    }

    public IEnumerator<Wait> CreateChar(bool fromMenu)
    {
        yield return Wait.EndOfFrame;
        CreateCharacter(false, fromMenu);
    }

    public bool IsNotchDevice() => false;

    /// <summary>
    /// A null object is passed over silently.
    /// </summary>
    public void SetLayerRecursively(SceneObject? obj, int layer) => obj?.SetLayerThroughout(layer);

    /// <summary>The largest x scale among an object and its direct children.</summary>
    public float GetApproxXScale(QZManagedGameObject obj) =>
        obj.transform.Children.Append(obj.transform).Max(part => part.LocalScale.X);
}
