/*
 * Plays the scene in which a newly collected pinata joins the collection. The flying image rises
 * and fades in, the window slides in from the right, the image shrinks into its slot, and the
 * window leaves again. RecordPinataWindow has to run first, while everything is still where the
 * scene placed it, because the animation works from those recorded positions. The image changes
 * parent during the flight and is handed back at the end.
 */
namespace Tumbleway.Game;

// The window into which a collected pinata flies.
public sealed partial class MenuPlay
{
    public required SceneObject pinataWindow, holderSparks;
    public required SceneObject[] pinataHolders, pinatas;
    public required Image pinataTransform;

    private const float PinataPhaseSeconds = 0.5f;
    private const float PinataShowSeconds = 2;
    private const float FlyingPinataScale = 3;

    private static readonly Vector3 PinataRise = new(0, 100, 0);
    private static readonly Vector3 PinataWindowAway = new(200, 0, 0);

    private Vector3 pinTransOrigPos, windowOrigPos, windowOffScreenPos;
    private Vector3[] pinataHoldersOrigPos = [];
    private ScaleBounce[] scaleBouncers = [];
    private SceneObject? startParent;
    private Routine? pinataAnimation;

    /// <summary>Called once the new pinata has been counted.</summary>
    public void ShowPinataCollectedNotification()
    {
        // The count already includes the new pinata, so the first one gets slot 0. With five
        // slots, a count of 7 is clamped to slot 4. There must be at least one slot, or Clamp
        // throws.
        int slot = Math.Clamp(SaveData.Pinatas - 1, 0, pinatas.Length - 1);
        for (int i = 0; i < pinatas.Length; i++)
        {
            // Earlier slots are filled, while the new one stays empty until the image lands in it.
            pinatas[i].Active = i < slot;
            scaleBouncers[i].Enabled = false;
        }

        // An animation cut short may have left the image under the window, so its parent is
        // restored before the restart.
        pinataTransform.MoveUnder(startParent, keepWorldPose: false);
        pinataTransform.LocalScale = new(FlyingPinataScale, FlyingPinataScale, 1);
        pinataWindow.LocalPosition = windowOffScreenPos;
        holderSparks.Active = false;
        Switches.Set(true, pinataTransform, pinataWindow);
        pinataAnimation?.Stop();
        pinataAnimation = Run(PinataAnim(slot));
    }

    private void RecordPinataWindow()
    {
        (pinTransOrigPos, startParent) = (pinataTransform.LocalPosition, pinataTransform.Parent);
        windowOrigPos = pinataWindow.LocalPosition;
        windowOffScreenPos = windowOrigPos + PinataWindowAway;
        pinataHoldersOrigPos = Array.ConvertAll(pinataHolders, holder => holder.LocalPosition);
        // Each pinata must carry a ScaleBounce, since the start of the notification uses them all
        // without a null test.
        scaleBouncers = Array.ConvertAll(pinatas, pinata => pinata.Get<ScaleBounce>()!);
    }

    private IEnumerator<Wait> PinataAnim(int slot)
    {
        yield return Phase(t =>
        {
            pinataTransform.LocalPosition = pinTransOrigPos + PinataRise * t;
            pinataTransform.Alpha = t;
        });
        yield return Phase(t => pinataWindow.LocalPosition = Maths.Lerp(windowOffScreenPos, windowOrigPos, t));
        yield return Wait.Seconds(PinataPhaseSeconds);

        // The start position is read after the change of parent, so that both ends of the flight
        // are relative to the window.
        pinataTransform.MoveUnder(pinataWindow);
        (Vector3 from, Vector3 to) = (pinataTransform.LocalPosition, pinataHoldersOrigPos[slot]);
        yield return Phase(t =>
        {
            pinataTransform.LocalPosition = Maths.Lerp(from, to, t);
            pinataTransform.LocalScale = new(new Vector2(Maths.Lerp(FlyingPinataScale, 1, t)), 1);
        });

        holderSparks.LocalPosition = to;
        pinataTransform.Active = false;
        Switches.Set(true, holderSparks, pinatas[slot]);
        scaleBouncers[slot].Enabled = true;
        yield return Wait.Seconds(PinataShowSeconds);

        yield return Phase(t => pinataWindow.LocalPosition = Maths.Lerp(windowOrigPos, windowOffScreenPos, t));
        pinataWindow.Active = false;
        pinataTransform.MoveUnder(startParent);

        Routine Phase(Action<float> step) => Run(Steps.Over(PinataPhaseSeconds, step));
    }
}
