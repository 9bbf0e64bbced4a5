namespace Tumbleway.Game;

/// <summary>Flips a coin icon round now and then, showing its other face half-way.</summary>
public sealed class SpinCoin : Component
{
    private const float TurnsPerSecond = 0.5f;
    private const float FullTurn = 359.9f;
    private const float AlmostRound = 359.8f;

    public required Texture origSprite;
    public required Texture alternateSprite;
    public float waitTime = 2;

    protected override void OnEnable() => Run(Spin((Image)Owner));

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Spin(Image img)
    {
        while (true)
        {
            float yaw = FullTurn * Maths.Smooth(Clock.Time * TurnsPerSecond % 1);
            bool showsBack = yaw is > 90 and < 270;
            img.LocalAngles = Vector3.UnitY * yaw;
            img.Texture = showsBack ? alternateSprite : origSprite;

            // Seen from behind, the picture would otherwise be mirrored.
            img.LocalScale = new Vector3(showsBack ? -1 : 1, 1, 1);
            yield return Wait.NextFrame;
            if (yaw >= AlmostRound)
            {
                yield return Wait.RealSeconds(waitTime);
            }
        }
    }
}
