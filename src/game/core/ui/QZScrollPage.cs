/*
 * Moves a row of pages by changing its own local X, in phases that OnFrame picks between.
 * FollowTouch drags the row while a finger is down, Glide carries it on after a drag, and Snap
 * eases it to the page that SnapTo chose. A touch that never became a drag goes to SelectAlong as
 * a tap instead. LayOut places the pages and derives the scroll limits, so it has to run before
 * positions are used. Whatever moved the row, OnFrame then reports a change of nearest page.
 */
namespace Tumbleway.Game;

public delegate void EventNearestObject(SceneObject page, int index);

public delegate void EventObjectSelected(SceneObject page, int index);

/// <summary>
/// A row of 3D objects that a finger drags sideways. It glides, snaps to a page, and reports taps on one.
/// </summary>
public class QZScrollPage : Component
{
    private const float InputPause = 0.2f;
    private const float TopSwipeSpeed = 0.65f;
    private const float RayReach = 100;

    /// <summary>The pages, children of this component's object.</summary>
    public required List<SceneObject> selectableObjects;
    public required BoxCollider draggableRegion;
    public bool EnableScroll = true;

    /// <summary>What the glide's speed, which is in units a frame, loses in a second.</summary>
    public float swipeResistance = 50;
    public float objSpacing = 2.8f;
    public float distanceToScroll = 0.1f;
    public float timeToScroll = 1;
    public float speedBeforeSnap = 0.02f;
    public float maxOverScroll = 2;
    public double animationTime = 0.5;

    private bool hasStarted;
    private bool touchActive;
    private bool touchAccepted;
    private bool touchHasScrolled;
    private bool autoScrollActive;
    private float previousLayerXPos;
    private Vector3 previousTouchPosition;
    private Vector3 touchOrigin;
    private Vector2 lastPixel;
    private double touchTimeBegun;
    private float targetXPosition;
    private float animationOriginXPosition;
    private double animateTimePlayed;
    /// <summary>
    /// Starts at page 0, so a row that opens there reports no change.
    /// </summary>
    private int previousClosestObj;
    private float lastSwipeSpeed;
    private float onEnableTime;

    // The row moves against the order of its pages, so each "min", which is for the first page, is the larger number.
    private float minManualScrollPoint;
    private float maxManualScrollPoint;
    private float minScrollPoint;
    private float maxScrollPoint;

    public event EventNearestObject? nearestObjectChanged;

    public event EventObjectSelected? objectSelected;

    private float X
    {
        get => Owner.LocalPosition.X;
        set => Owner.LocalPosition = Owner.LocalPosition with { X = value };
    }

    /// <summary>
    /// Lays the row out itself, as it may be called before the first frame. The index isn't
    /// checked: one outside the list throws.
    /// </summary>
    public void MoveToIndex(int index, bool animated)
    {
        LayOut();
        SnapTo(index);
        if (!animated)
        {
            X = targetXPosition;
            // Past any animationTime, so OnFrame sees no snap left to play.
            animateTimePlayed = double.PositiveInfinity;
        }
    }

    public virtual void NearestObjectChanged(SceneObject trans, int index) =>
        nearestObjectChanged?.Invoke(trans, index);

    public virtual void ObjectSelected(SceneObject trans, int index) => objectSelected?.Invoke(trans, index);

    protected override void OnEnable() => onEnableTime = Clock.Time;

    protected override void OnFirstFrame() => LayOut();

    protected override void OnFrame()
    {
        // Either condition holds up everything below: touches, a glide or snap under way, and page
        // reports.
        if (!EnableScroll || Clock.Time - onEnableTime < InputPause)
        {
            return;
        }

        // The frame in which the finger lifts has no movement of its own, and would wipe out the swipe's speed.
        if (Input.Touch is { IsDown: true } touch && Camera.Main is { } camera)
        {
            FollowTouch(camera, touch.Position);
        }
        else if (touchActive)
        {
            Release();
        }

        if (autoScrollActive)
        {
            Glide();
        }
        else if (!touchActive && animateTimePlayed <= animationTime)
        {
            // A snap pauses while a finger is down. After a mere tap it resumes where it left off,
            // since its clock and target are untouched.
            Snap();
        }

        int nearest = NearestPage();
        if (nearest != previousClosestObj)
        {
            previousClosestObj = nearest;
            NearestObjectChanged(selectableObjects[nearest], nearest);
        }
    }

    /// <summary>
    /// The row's X at which a page is centred. With a spacing of 2.8, page 2 sits at 5.6, so the
    /// row must stand at -5.6.
    /// </summary>
    private float PointOf(int page) => -selectableObjects[page].LocalPosition.X;

    private void LayOut()
    {
        // Only the first call does anything; pages added later are neither placed nor counted in
        // the limits. The list needs at least one page, or PointOf throws.
        if (hasStarted)
        {
            return;
        }

        hasStarted = true;
        for (int i = 0; i < selectableObjects.Count; i++)
        {
            selectableObjects[i].LocalPosition = new Vector3(objSpacing * i, 0, 0);
        }

        minManualScrollPoint = PointOf(0);
        maxManualScrollPoint = PointOf(selectableObjects.Count - 1);
        // Three pages at 2.8 give drag limits of 0 and -5.6; an overscroll of 2 lets a glide run
        // on to 2 and -7.6.
        minScrollPoint = minManualScrollPoint + maxOverScroll;
        maxScrollPoint = maxManualScrollPoint - maxOverScroll;
    }

    private void FollowTouch(Camera camera, Vector2 pixel)
    {
        // At the row's own depth, so that it keeps up with the finger under a perspective camera too.
        Ray ray = camera.RayThrough(pixel);
        Vector3 ahead = camera.Owner.Forward;
        // The row's depth ahead of the camera, divided by the depth that the ray gains per unit,
        // tells how far along the ray the finger's point lies.
        Vector3 finger = ray.At(Vector3.Dot(Owner.Position - ray.Origin, ahead) / Vector3.Dot(ray.Direction, ahead));
        if (!touchActive)
        {
            (touchActive, touchHasScrolled) = (true, false);
            // Tested only as the touch begins: one that starts outside the region is ignored until
            // it lifts, even if it slides in.
            touchAccepted = IsHit(draggableRegion, ray, out _);
            (previousLayerXPos, touchOrigin, touchTimeBegun) = (X, finger, Clock.Time);
            previousTouchPosition = finger;
        }

        if (!touchAccepted)
        {
            return;
        }

        // Just the latest frame's movement, so a finger that rests before lifting leaves no swipe.
        lastSwipeSpeed = Math.Clamp(finger.X - previousTouchPosition.X, -TopSwipeSpeed, TopSwipeSpeed);
        (previousTouchPosition, lastPixel) = (finger, pixel);
        float travel = finger.X - touchOrigin.X;
        // Once set, this holds for the rest of the touch. Dragging back to the start, or holding
        // still for timeToScroll, is therefore no tap.
        touchHasScrolled |= MathF.Abs(travel) >= distanceToScroll || Clock.Time - touchTimeBegun >= timeToScroll;
        if (touchHasScrolled)
        {
            float wanted = previousLayerXPos + travel;
            // Inside the limits the clamp changes nothing and the row follows fully. Beyond them
            // it follows at half: with a limit of 0, a wanted 1 gives 0.5.
            X = (wanted + Math.Clamp(wanted, maxManualScrollPoint, minManualScrollPoint)) / 2;
        }
    }

    private static bool IsHit(Collider? collider, Ray ray, out RayHit hit)
    {
        hit = default;
        return collider is { IsRunning: true } && collider.Raycast(ray, RayReach, out hit);
    }

    private void Release()
    {
        touchActive = false;
        if (touchAccepted && touchHasScrolled)
        {
            autoScrollActive = true;
        }
        else if (touchAccepted && Camera.Main is { } camera)
        {
            SelectAlong(camera.RayThrough(lastPixel));
        }
    }

    private void SelectAlong(Ray ray)
    {
        (int page, float distance) = (-1, float.MaxValue);
        for (int i = 0; i < selectableObjects.Count; i++)
        {
            // Where pages overlap along the ray, the one nearest to its origin gets the tap.
            if (IsHit(selectableObjects[i].Get<Collider>(), ray, out RayHit hit) && hit.Distance < distance)
            {
                (page, distance) = (i, hit.Distance);
            }
        }

        if (page >= 0)
        {
            ObjectSelected(selectableObjects[page], page);
        }
    }

    private void Glide()
    {
        X += lastSwipeSpeed;
        // The step above is per frame but the slowing is per second: at a resistance of 50, a
        // frame of 0.01 seconds takes 0.5 off the speed.
        lastSwipeSpeed = Maths.Approach(lastSwipeSpeed, 0, swipeResistance * Clock.Delta);
        bool ranOver = lastSwipeSpeed >= 0 ? X > minScrollPoint : X < maxScrollPoint;
        if (ranOver || MathF.Abs(lastSwipeSpeed) <= speedBeforeSnap)
        {
            // Beyond either end the nearest page is the end page, so an overrun springs back to
            // it.
            SnapTo(NearestPage());
        }
    }

    /// <summary>
    /// Clearing touchAccepted makes a finger that is still down lose its hold on the row until it
    /// is lifted and put down again.
    /// </summary>
    private void SnapTo(int page)
    {
        (touchAccepted, autoScrollActive) = (false, false);
        (animateTimePlayed, animationOriginXPosition, targetXPosition) = (0, X, PointOf(page));
    }

    private void Snap()
    {
        animateTimePlayed += Clock.Delta;
        float t = (float)(animateTimePlayed / animationTime);
        // The sine starts fast and ends gently: halfway through the time, the row is 71% of the
        // way. The last step goes past the end, where the 1 lands it exactly on the page.
        X = Maths.Lerp(animationOriginXPosition, targetXPosition, t <= 1 ? MathF.Sin(t * MathF.PI / 2) : 1);
    }

    private int NearestPage()
    {
        int nearest = 0;
        for (int i = 1; i < selectableObjects.Count; i++)
        {
            if (MathF.Abs(X - PointOf(i)) < MathF.Abs(X - PointOf(nearest)))
            {
                nearest = i;
            }
        }

        return nearest;
    }
}
