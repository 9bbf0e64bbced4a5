/*
 * CountFrame moves through three phases on time it adds up itself: a wait, a sampling window and
 * one verdict, after which it returns at once. The fields carry the phase from frame to frame, so
 * an instance measures only once. A rate under the limit goes on to DropQuality.
 */
namespace Tumbleway.Game;

/// <summary>Measures the frame rate once, a little way into play, and lowers the quality on a slow machine.</summary>
public sealed class FrameRateProbe
{
    private const float preCheckWait = 5;
    private const float refreshTime = 5;
    private const float LowestGoodRate = 30;

    private bool shouldCheckFPS = true;
    private float preCheckTime;
    private int frameCounter;
    private float timeCounter;

    /// <summary>Called for each frame of play.</summary>
    public void CountFrame()
    {
        if (!shouldCheckFPS)
        {
            return;
        }

        if (preCheckTime < preCheckWait)
        {
            preCheckTime += Clock.Delta;
        }
        else if (timeCounter < refreshTime)
        {
            frameCounter++;
            timeCounter += Clock.Delta;
        }
        else
        {
            shouldCheckFPS = false;
            // Divides by the time really sampled, as the last frame overshoots the window: 140
            // frames in 5.02 seconds give about 27.9, which is below 30 and lowers the quality.
            float lastFramerate = frameCounter / timeCounter;
            Log.Info($"FPS = {lastFramerate}");
            if (lastFramerate < LowestGoodRate)
            {
                DropQuality();
            }
        }
    }

    private static void DropQuality()
    {
        // Finds the level by its name, not by its position. If no level has either spelling, the
        // quality stays as it is.
        for (int level = 0; level < Quality.Names.Count; level++)
        {
            if (Quality.Names[level] is "Poor" or "poor")
            {
                Log.Info(level == Quality.Level
                    ? "Quality Setting already set to 'Poor'!"
                    : $"Quality level = {Quality.Names[Quality.Level]}. Setting to {Quality.Names[level]}");
                Quality.Level = level;
            }
        }
    }
}
