namespace Tumbleway.Game;

/// <summary>
/// A menu that slides in from the right and out to the left, while its bottom panel rises and sinks. Showing it starts
/// the slide in; its buttons leave through <see cref="SlideOut"/>.
/// </summary>
public abstract class SlidingMenu : IMenu
{
    public SceneObject? mainPanel;
    public SceneObject? bottomPanel;

    private Vector3? origMainPanelPos;
    private Vector3? origBottomPanelPos;

    public override void Show()
    {
        base.Show();
        if (SlidesIn)
        {
            AnimatedShow();
        }
        else
        {
            Move(Vector3.Zero, Vector3.Zero, 0);
        }
    }

    /// <summary>When false, the next show puts the panels in place at once.</summary>
    protected virtual bool SlidesIn => true;

    public void ResetTransformsForAnimation() => Move(RightOffset, DownOffset, 0);

    /// <summary>Slides out and then navigates. Ignored while a slide-out is under way.</summary>
    protected void SlideOut(Action navigate)
    {
        if (!m_Animating)
        {
            Run(AnimatedHide(navigate));
        }
    }

    /// <summary>Slides out and lets another menu take this one's place on the stack.</summary>
    protected void GiveWayTo(Action display) => SlideOut(() =>
    {
        Menus.PopMenu();
        display();
    });

    protected virtual void OnSlideOut() => GameAudioController.PlayMenuBack();

    private void AnimatedShow()
    {
        ResetTransformsForAnimation();
        Move(Vector3.Zero, Vector3.Zero, TWEEN_POSITION_TIME);
    }

    private IEnumerator<Wait> AnimatedHide(Action finishAction)
    {
        OnSlideOut();
        m_Animating = true;
        Move(LeftOffset, DownOffset, TWEEN_POSITION_TIME);
        yield return Wait.Seconds(TWEEN_POSITION_TIME);
        Log.Guard(finishAction);
        m_Animating = false;
    }

    private void Move(Vector3 mainOffset, Vector3 bottomOffset, float seconds)
    {
        Move(mainPanel, ref origMainPanelPos, mainOffset, seconds);
        Move(bottomPanel, ref origBottomPanelPos, bottomOffset, seconds);
    }

    // A panel rests wherever the scene put it, which is where it is before its first move.
    private static void Move(SceneObject? panel, ref Vector3? rest, Vector3 offset, float seconds)
    {
        if (panel is not null)
        {
            rest ??= panel.LocalPosition;
            QZUtility.TweenPositionEaseInOut(panel, seconds, rest.Value + offset);
        }
    }
}
