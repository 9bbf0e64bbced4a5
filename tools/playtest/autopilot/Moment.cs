namespace Tumbleway.Playtest;

/// <summary>One movement step of the future. Swipes do not change the runner's speed, so all plans share it.</summary>
internal sealed class Moment
{
    public readonly List<Slice> Slices = [];
    public readonly List<Prize> Prizes = [];
    public float Z;

    /// <summary>In cells per second, like the game's.</summary>
    public float Speed;

    public bool Shielded;
    public bool FlyingLow;
    public bool MayDoubleJump;

    // Whether anything lies close enough ahead for the move to be worth considering.
    public bool JumpMatters;
    public bool SlideMatters;
}
