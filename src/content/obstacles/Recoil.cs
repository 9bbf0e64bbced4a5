namespace Tumbleway.Content;

/// <summary>
/// Knocks an obstacle's model back from a crash, and rocks it. A fast runner stops some way past the front edge, and
/// would otherwise sit inside.
/// </summary>
internal sealed class Recoil : Component
{
    private const float DeepestCrash = 2.5f;
    private const float Clearance = 0.3f;
    private const float Seconds = 0.9f;
    private const float SlideShare = 0.15f;
    private const float Swings = 3;
    private const float RockDegrees = 16;

    public required Obstacle Obstacle { get; init; }

    public required SceneObject Model { get; init; }

    public static void KnockBackAt(Vector3 feet)
    {
        foreach (Recoil recoil in Scenes.FindAll<Recoil>())
        {
            Vector3 place = feet - recoil.Owner.Position;
            if (recoil.Owner.ActiveInScene && recoil.IsHitFrom(place))
            {
                recoil.Run(recoil.Reel(place.Z + Clearance));
            }
        }
    }

    protected override void OnEnable() => (Model.LocalPosition, Model.LocalAngles) = (Vector3.Zero, Vector3.Zero);

    private bool IsHitFrom(Vector3 place) =>
        place.Z is > -Clearance and < DeepestCrash && place.Y < Obstacle.Height
        && MathF.Abs(place.X - Obstacle.Offset) <= Obstacle.Width / 2;

    private IEnumerator<Wait> Reel(float distance)
    {
        // A deck is too long to rock, and tall things swing less to move as far.
        float rock = Obstacle.Role == ObstacleRole.Deck ? 0 : RockDegrees / Obstacle.Height;
        for (float t = 0; t < 1;)
        {
            t = MathF.Min(t + Clock.Delta / Seconds, 1);
            float swing = rock * (1 - t) * float.SinPi(Swings * t);
            Model.LocalPosition = new(0, 0, distance * MathF.Sqrt(Curves.Ramp(0, SlideShare, t)));
            Model.LocalAngles = new(MathF.Abs(swing), 0, swing / 2);
            yield return Wait.NextFrame;
        }
    }
}
