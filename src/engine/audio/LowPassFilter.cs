namespace Tumbleway.Engine;

/// <summary>While enabled, the sound source on the same object is heard as if from the next room.</summary>
public sealed class LowPassFilter : Component
{
    protected override void OnEnable() => Owner.Get<SoundSource>()?.IsMuffled = true;

    protected override void OnDisable() => Owner.Get<SoundSource>()?.IsMuffled = false;
}
