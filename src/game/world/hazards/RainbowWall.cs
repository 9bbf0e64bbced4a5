namespace Tumbleway.Game;

/// <summary>The rainbow that opens a coin sprint: it sweeps up over the track and clears what lies beyond.</summary>
public sealed class RainbowWall : Component
{
    private const float SweepDegrees = 180;
    private const float SweepSeconds = 1.5f;
    private const float ClearAfterSeconds = 0.5f;
    private const float LingerSeconds = 2.5f;

    public required SceneObject rainbow;
    public required Particles particles;

    public void StartRainbow()
    {
        SweepTo(0);
        TempData.FirstCoinBoostCellPos = rainbow.Position;
        Log.Info($"FirstCoinBoostCellPos = {rainbow.Position}");
        particles.Play();
        Run(MoveRainbow());
        Run(HideParticles());
    }

    public IEnumerator<Wait> MoveRainbow()
    {
        // The cell that it was placed on may be released while the rainbow still stands.
        Owner.MoveUnder(null);
        for (float swept = 0; swept < SweepDegrees;)
        {
            swept += Clock.Delta * SweepDegrees / SweepSeconds;
            SweepTo(swept);
            yield return Wait.EndOfFrame;
        }
    }

    public IEnumerator<Wait> HideParticles()
    {
        yield return Wait.Seconds(ClearAfterSeconds);
        particles.Stop();
        csBrummaRun.Instance.RemoveObstaclesPastRainbow(Owner.Position);
        yield return Wait.Seconds(LingerSeconds);
        Log.Info($"removing rainbow {Dice.Effects.Int(0, 100)}");
        Owner.Active = false;
    }

    private void SweepTo(float degrees) => rainbow.LocalAngles = new Vector3(0, 180, 270 + degrees);
}
