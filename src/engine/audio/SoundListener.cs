namespace Tumbleway.Engine;

/// <summary>Where the scene is heard from. While it is switched off, every sound is silent.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => App.Mixer.Ear = Owner;

    protected override void OnDisable() => App.Mixer.Ear = null;
}
