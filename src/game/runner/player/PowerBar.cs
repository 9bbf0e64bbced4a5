namespace Tumbleway.Game;

/// <summary>A segmented bar on the HUD that shows how much of a power-up is left.</summary>
public class PowerBar : Component
{
    /// <summary>The segments, in the order in which they fill.</summary>
    public required SceneObject[] bars;

    public required SceneObject Magnet;
    public required SceneObject Shield;
    public required SceneObject DoubleJump;
    public required SceneObject X2;

    public enum PowerType
    {
        Magnet,
        Shield,
        DoubleJump,
        X2,
    }

    /// <summary>Shows the share of a power-up's time that is left; none hides the bar.</summary>
    public void SetValues(PowerType type, float value)
    {
        Magnet.Active = type == PowerType.Magnet;
        Shield.Active = type == PowerType.Shield;
        DoubleJump.Active = type == PowerType.DoubleJump;
        X2.Active = type == PowerType.X2;
        Owner.Active = value > 0;
        for (int i = 0; i < bars.Length; i++)
        {
            bars[i].Active = (float)i / bars.Length < value;
        }
    }
}
