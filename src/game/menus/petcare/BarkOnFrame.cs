namespace Tumbleway.Game;

/// <summary>Has a pet call whenever its clip stands at exactly one of the given numbers of rounds.</summary>
public sealed class BarkOnFrame : Component
{
    public required int[] framesToBarkOn;
    public required ClipPlayer anim;

    private const string ClipName = "Take 001";

    public void Bark() => GameAudioController.PlayCurrentPetSound(-1);

    protected override void OnFrame()
    {
        float rounds = anim[ClipName].Time / anim[ClipName].Clip.Seconds;
        foreach (int frame in framesToBarkOn)
        {
            if (frame == rounds)
            {
                Bark();
            }
        }

        Log.Info($"{rounds}");
    }
}
