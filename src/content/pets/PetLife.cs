namespace Tumbleway.Content;

/// <summary>What goes on beside a pet's clips: it blinks, beams or sees stars, and its cape ripples.</summary>
internal sealed class PetLife : Component
{
    private const float BlinkSeconds = 0.13f;
    private const float RunningRipples = 3.5f;
    private const float IdleRipples = 1.1f;
    private const float StarDegreesPerSecond = 220;

    private static readonly Spread BetweenBlinks = (1.8f, 4.5f);

    private float untilBlink = BetweenBlinks.Draw();
    private float ripple;

    public required ClipPlayer Clips { get; init; }

    public required MeshView Eyes { get; init; }

    public required (Mesh Open, Mesh Happy, Mesh Dizzy) Looks { get; init; }

    public required SceneObject Stars { get; init; }

    public required MeshView Cape { get; init; }

    public required Mesh[] CapeFrames { get; init; }

    protected override void OnLateFrame()
    {
        // Following a clip's speed stills the cape in a pause and slows it with the tutorial.
        float step = Clock.Delta * Clips.States[0].Speed;
        bool dazed = Clips.IsPlaying("crash1");
        bool inWind = !dazed && Clips.Has("run");
        ripple = (ripple + step * (inWind ? RunningRipples : IdleRipples)) % 1;
        Cape.Mesh = CapeFrames[(int)(ripple * CapeFrames.Length) % CapeFrames.Length];

        untilBlink = untilBlink < -BlinkSeconds ? BetweenBlinks.Draw() : untilBlink - Clock.Delta;
        Eyes.Mesh = dazed ? Looks.Dizzy : untilBlink < 0 || Clips.IsPlaying("SelectYes") ? Looks.Happy : Looks.Open;
        if (Stars.Active != dazed)
        {
            Stars.Active = dazed;
        }

        if (dazed)
        {
            Stars.Rotate(0, StarDegreesPerSecond * step, 0);
        }
    }
}
