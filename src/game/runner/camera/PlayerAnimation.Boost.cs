namespace Tumbleway.Game;

// The look of a head start: its clip, its particles and the widened view.
public partial class PlayerAnimation
{
    private const float BoostFOV = 60;
    private const float FOVChangeTime = 0.4f;

    private static readonly Vector3 BoostParticlesOffset = new(0, 0.786f, 0);

    private Routine? fovChange;

    public void StartBoost()
    {
        Play(BOOST, AnimationState.SUPER_BOOST);
        m_boostParticles.Active = true;
        fovChange = monBeh.Run(BoostFOVChange(startBoost: true));
    }

    public void PlayBoost()
    {
        if (IsPlaying(BOOST))
        {
            playerAnim.Play(BOOST);
        }
    }

    public void EndBoost()
    {
        m_playerAnimationState = AnimationState.RUNNING;
        PlayRun();
        fovChange = monBeh.Run(BoostFOVChange(startBoost: false));
        m_boostParticles.Destroy();
    }

    /// <summary>Narrows the view at once, for a run that ends in the middle of a head start.</summary>
    public void ResetFieldOfView()
    {
        fovChange?.Stop();
        Camera.Main!.FieldOfView = GameCamera.runningFOV;
    }

    private static IEnumerator<Wait> BoostFOVChange(bool startBoost)
    {
        (float from, float to) = startBoost ? (GameCamera.runningFOV, BoostFOV) : (BoostFOV, GameCamera.runningFOV);
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta / FOVChangeTime;
            Camera.Main!.FieldOfView = Maths.Lerp(from, to, t);
            yield return Wait.NextFrame;
        }
    }
}
