/*
 * Hangs a helmet on its owner and switches it on and off; Setup must come first, as showing or
 * hiding does nothing to a helmet that is not there.
 */
namespace Tumbleway.Game;

/// <summary>Carries the helmet that a character wears while a magnet runs.</summary>
public sealed class MagnetController : Component
{
    private const float HelmetScale = 0.28f;

    private static readonly Vector3 HelmetPosition = new(0, 0.25f, -0.1f);

    private bool isActive;
    private bool isMagnetActive;

    public SceneObject? MagnetHelmet { get; private set; }

    public void Setup(SceneObject helmet, SceneObject? wearer = null)
    {
        MagnetHelmet = helmet;
        // Moved before it is placed, because the local position and scale are relative to the new
        // parent.
        helmet.MoveUnder(Owner);
        helmet.LocalPosition = HelmetPosition;
        helmet.LocalScale = new Vector3(HelmetScale);
        // Stays hidden until ShowMagnetHelmet is called.
        helmet.Active = false;
    }

    public void ShowMagnetHelmet() => MagnetHelmet?.Active = true;

    public void HideMagnetHelmet()
    {
        isMagnetActive = false;
        MagnetHelmet?.Active = false;
    }

    public void HideHelmet() => isActive = false;

    public bool IsActive() => isActive;

    public bool IsMagnetActive() => isMagnetActive;
}
