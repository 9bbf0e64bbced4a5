namespace Tumbleway.Engine;

/// <summary>A control that follows a touch from the moment it lands.</summary>
internal interface IPressable
{
    /// <summary>When false it is only for show, and a control above it gets its touches.</summary>
    bool TakesPresses => true;

    /// <summary>Whether it holds on to a moving touch that something draggable above it would otherwise take.</summary>
    bool KeepsDrags => false;

    /// <summary>
    /// Every frame of the touch, with the finger in canvas units and whether it is still on the control.
    /// </summary>
    void Hold(Vector2 point, bool inside);

    /// <summary>The touch is over; it is completed if the finger was lifted on the control.</summary>
    void Release(bool completed);
}
