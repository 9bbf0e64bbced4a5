// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed partial class TWMain : Component
{
    public static bool IsInTestingMode;
    public static bool IsIncrementingSpeed;
    public static float TestingSpeed = 0.3f;
    public static TWMain? Instance;

    private void UploadChanges() { }
    private void ClearWorkspace() { }
}
