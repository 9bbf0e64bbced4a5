namespace Tumbleway.Game;

/// <summary>One page dot of the carousel. The game has one such row, so the dots share their place in it.</summary>
public sealed class NavigationDots : Component
{
    public required SceneObject innerDot;
    public required ScrollLoop scrollLoop;

    private const float CurrentHeight = 60, OtherHeight = 50;

    private static readonly List<NavigationDots> Dots = [];

    public static int currentPosition { get; private set; }

    public static void MoveLeft() => Move(-1);

    public static void MoveRight() => Move(1);

    public void ChangeSize(bool active) => ((Widget)Owner).Height = active ? CurrentHeight : OtherHeight;

    protected override void OnCreate()
    {
        if (Dots.Count == 0)
        {
            currentPosition = 0;
            scrollLoop.ScrollLeft += MoveLeft;
            scrollLoop.ScrollRight += MoveRight;
        }

        Mark(Dots.Count == 0);
        Dots.Add(this);
    }

    // The scene is built anew after a visit to the editor.
    protected override void OnDestroy() => Dots.Remove(this);

    private static void Move(int step)
    {
        Dots[currentPosition].Mark(false);
        currentPosition = (currentPosition + step + Dots.Count) % Dots.Count;
        Dots[currentPosition].Mark(true);
    }

    private void Mark(bool current)
    {
        innerDot.Active = current;
        ChangeSize(current);
    }
}
