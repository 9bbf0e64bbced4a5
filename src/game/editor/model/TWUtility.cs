// Started ahead of its owner.
namespace Tumbleway.Game;

public static partial class TWUtility
{
    public static bool ShiftHeld() => Input.IsHeld(Key.Shift);
}
