namespace Tumbleway.Game;

/// <summary>Makes the pinata reel when the bat lands, or burst when it has no health left.</summary>
public sealed class PinataBash : Component
{
    public required MenuPinataMinigame MPM;
    public required StateMachine pinataAnim;

    public void PinataHitLeft() => React("hitToLeft");

    public void PinataHitRight() => React("hitToRight");

    private void React(string hit) => pinataAnim.Trigger(MPM.pinataCurrentHealth > 0 ? hit : "smash");
}
