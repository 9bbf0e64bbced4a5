/*
 * Keeps the ordered list of selected objects and tells each object when it enters or leaves it.
 * Changes to the list go through SetSelected, which keeps the object's own flag and its focus
 * callbacks in step with it. Clicks in the scene arrive either at once through PickWithTheMouse or
 * through ScheduleSelectHeirarchyObject, whose request waits until SelectScheduledObject runs.
 */
namespace Tumbleway.Game;

public sealed partial class TWMain
{
    private readonly List<TWBaseInstance> m_SelectedHierarchyObjects = [];
    private TWSelectableObject? m_ScheduledSelectableObj;

    /// <summary>In the order in which they were selected.</summary>
    public IReadOnlyList<TWBaseInstance> Selection => m_SelectedHierarchyObjects;

    public bool IsObjectSelected(TWBaseInstance obj) => m_SelectedHierarchyObjects.Contains(obj);

    /// <summary>Makes an object the whole selection; with Control or Command, adds it or takes it out.</summary>
    public void SetSelectedHeirarchyObject(TWBaseInstance obj)
    {
        if (TWUtility.CommandControlHeld())
        {
            SetSelected(obj, !IsObjectSelected(obj));
        }
        else if (m_SelectedHierarchyObjects.Count > 1 || !IsObjectSelected(obj))
        {
            // Reached with several objects selected too, so a plain click on one of them narrows
            // the selection to it. A click on the sole selected object changes nothing and keeps
            // its focus.
            UnselectAllObjects();
            SetSelected(obj, true);
        }
    }

    public void UnselectObjectIfSelected(TWBaseInstance obj)
    {
        if (IsObjectSelected(obj))
        {
            SetSelected(obj, false);
        }
    }

    /// <summary>
    /// Runs over a copy, because each call removes its object from the list.
    /// </summary>
    public void UnselectAllObjects() => Array.ForEach([.. m_SelectedHierarchyObjects], UnselectObjectIfSelected);

    public void ScheduleSelectHeirarchyObject(TWSelectableObject selectableObj) =>
        m_ScheduledSelectableObj = selectableObj;

    public void UpdateSelectedObjects() => m_SelectedHierarchyObjects.ForEach(obj => obj._Update(Clock.Delta));

    private void SetSelected(TWBaseInstance obj, bool selected)
    {
        // The focus goes by position, and another inspector is about to have a field there.
        Gui.DropFocus();
        // The object is in the list during both callbacks: it is added before the one for gaining
        // focus and removed after the one for losing it.
        obj._Selected = selected;
        if (selected)
        {
            m_SelectedHierarchyObjects.Add(obj);
            obj._OnGainedFocusInHeirarchy();
        }
        else
        {
            obj._OnLostFocusInHeirarchy();
            m_SelectedHierarchyObjects.Remove(obj);
        }
    }

    private void SelectScheduledObject()
    {
        // A request made while the controls had the mouse is dropped, not put off: both fields are
        // reset either way.
        if (!HasInteractedWithGUILastFrame)
        {
            m_ScheduledSelectableObj?.Select();
        }

        (m_ScheduledSelectableObj, HasInteractedWithGUILastFrame) = (null, false);
    }

    private void PickWithTheMouse()
    {
        // A press that hits nothing, or an object without a TWSelectableObject, leaves the
        // selection alone.
        if (Gui.Presses > 0 && !Gui.HasPointer && m_MainCamera?.RayThrough(Input.Pointer) is { } sight
            && Physics.Raycast(sight.Origin, sight.Direction, out RayHit hit))
        {
            hit.Object.Get<TWSelectableObject>()?.Select();
        }
    }
}
