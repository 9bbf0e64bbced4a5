namespace Tumbleway.Content;

/// <summary>A small bright room: eight echoes that feed one another, half of them heard on each side.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.55f;

    // About 200 Hz: bass stays out of the room, where it would only be mud.
    private const float RumbleResponse = 0.03f;

    // Primes, so that no two echoes ever line up.
    private static readonly int[] Delays = [601, 773, 947, 1153, 1361, 1583, 1823, 2099];

    private readonly float[][] lines = Array.ConvertAll(Delays, delay => new float[delay]);
    private readonly float[] echoes = new float[Delays.Length];
    private float rumble;
    private int time;

    /// <summary>Takes the next frame and gives the room's answer alone.</summary>
    public Vector2 Next(Vector2 frame)
    {
        float input = (frame.X + frame.Y) / 2;
        rumble += (input - rumble) * RumbleResponse;
        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            echoes[i] += (lines[i][time % Delays[i]] - echoes[i]) * Brightness;
            sum += echoes[i];
        }

        for (int i = 0; i < lines.Length; i++)
        {
            lines[i][time % Delays[i]] = input - rumble + (Feedback * (echoes[i] - (2 * sum / lines.Length)));
        }

        time++;
        return new Vector2(
            echoes[0] - echoes[2] + echoes[4] - echoes[6],
            echoes[1] - echoes[3] + echoes[5] - echoes[7]) / 3;
    }
}
