// Started ahead of its owner.
namespace Tumbleway.Game;

public static partial class TempData
{
    public static float PlayerRunSpeed;
    public static float OptionSoundVolume = 1;
}
