/*
 * Moves two cloud objects along the same line, a step each frame. FirstDrift repeats the first
 * bank's crossing and launches SecondDrift for the other bank, with secondCloudsMoving keeping a
 * second copy from starting while one runs. StopClouds only clears a flag, which FirstDrift reads
 * between crossings.
 */
namespace Tumbleway.Game;

/// <summary>Two banks of cloud that drift across the home screen's sky, half a crossing apart.</summary>
public sealed class MainMenuClouds : Component
{
    private const float CrossingSeconds = 50;

    private static readonly Vector3 startPos = new(-60, 11.24f, -41);
    private static readonly Vector3 endPos = new(55, 11.24f, -41);
    private static readonly Vector3 firstTimeStart = new(0, 11.24f, -41);

    public required SceneObject cloudHolder;
    public required SceneObject cloudHolder2;

    private bool cloudsCanMove;
    private bool firstRun;
    private bool secondCloudsMoving;

    /// <summary>
    /// StopRoutines can cut SecondDrift off before it clears secondCloudsMoving. Left set, that
    /// flag would keep the second bank from starting again, so it is reset here.
    /// </summary>
    public void StartClouds()
    {
        // Drifts from an earlier start would fight the new ones over the clouds.
        StopRoutines();
        cloudHolder.LocalPosition = cloudHolder2.LocalPosition = startPos;
        (cloudsCanMove, firstRun, secondCloudsMoving) = (true, true, false);
        Run(FirstDrift());
    }

    /// <summary>Lets the crossings under way finish, and starts no more.</summary>
    public void StopClouds() => cloudsCanMove = false;

    protected override void OnFirstFrame() => StartClouds();

    private IEnumerator<Wait> FirstDrift()
    {
        for (; cloudsCanMove; firstRun = false)
        {
            // The first crossing begins in mid-sky and takes half the time, which keeps the speed
            // about even: 55 units in 25 seconds against 115 in 50.
            Vector3 origin = firstRun ? firstTimeStart : startPos;
            float seconds = firstRun ? CrossingSeconds / 2 : CrossingSeconds;
            for (float progress = 0; progress < 1;)
            {
                progress += Clock.Delta / seconds;
                cloudHolder.LocalPosition = Maths.Lerp(origin, endPos, progress);
                if ((firstRun || progress >= 0.5f) && !secondCloudsMoving)
                {
                    Run(SecondDrift());
                }

                yield return Wait.NextFrame;
            }
        }
    }

    private IEnumerator<Wait> SecondDrift()
    {
        secondCloudsMoving = true;
        for (float progress = 0; progress < 1;)
        {
            progress += Clock.Delta / CrossingSeconds;
            cloudHolder2.LocalPosition = Maths.Lerp(startPos, endPos, progress);
            yield return Wait.NextFrame;
        }

        secondCloudsMoving = false;
    }
}
