/*
 * Checks the conventions of rotation, blending, parenting and collision in space against results
 * worked out by hand. The tests of pure arithmetic and of parenting run on their own, while those
 * that cast rays add colliders to the scenes inside Fresh.Run. Vectors that come out of rotations
 * are compared through Near, which allows for rounding.
 */
namespace Tumbleway.Tests;

public class SpaceTests
{
    [Fact]
    public void AxesAreLeftHandedAndAnglesReadBackInAFullCircle()
    {
        Near(Vector3.UnitX, Vector3.UnitZ.Rotated(Rotations.Euler(0, 90, 0)));
        Near(-Vector3.UnitY, Vector3.UnitZ.Rotated(Rotations.Euler(90, 0, 0)));

        // Roll lifts x to y, pitch tips that to z, and yaw turns it back to x.
        Near(Vector3.UnitX, Vector3.UnitX.Rotated(Rotations.Euler(90, 90, 90)));
        // Angles read back within 0 to 360, so -20 becomes 340 and -160 becomes 200.
        Near(new(340, 200, 30), Rotations.Euler(-20, -160, 30).ToAngles());
        Near(new Vector3(1, -2, 3).Normalised(), Vector3.UnitZ.Rotated(Rotations.Facing(new(1, -2, 3))));
    }

    [Fact]
    public void BlendsClampAndSurviveZero()
    {
        // The blend factor 7 is clamped to 1, which gives the end value 4.
        Assert.Equal(4, Maths.Lerp(2, 4, 7));
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalised());
        Near(new(0.5f), Maths.Slerp(Vector3.One, Vector3.Zero, 0.5f));
        // Direction and length blend separately: halfway between lengths 1 and 3 is 2, at 45
        // degrees, which makes each part the root of 2.
        Near(new(MathF.Sqrt(2), MathF.Sqrt(2), 0), Maths.Slerp(Vector3.UnitX, 3 * Vector3.UnitY, 0.5f));
    }

    [Fact]
    public void AChildKeepsItsPlaceWhenItChangesParent()
    {
        var child = new SceneObject { LocalPosition = Vector3.UnitZ };
        var parent = new SceneObject { LocalAngles = new(0, 90, 0), LocalScale = new(2), Children = [child] };
        // The parent doubles the child's offset of 1 and turns it from z to x.
        Near(new(2, 0, 0), child.Position);
        parent.LocalPosition = Vector3.UnitY;

        // The new parent is moved and turned, so the child's local values have to change for its
        // place, direction and size in the world to stay as they were.
        child.MoveUnder(new SceneObject { LocalPosition = new(5, 5, 5), LocalAngles = new(10, 20, 30) });

        Near(new(2, 1, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);
        Near(new(2), child.Scale);
    }

    [Fact]
    public void RaysHitTheNearestRunningColliderThatTheyDoNotStartIn() => Fresh.Run(() =>
    {
        SceneObject around = Box(0), near = Box(5), far = Box(10);
        // The ray starts inside the box at 0, which is passed over, and meets the face of the next
        // one at 5 - 0.5.
        Assert.Equal(4.5f, Ahead());

        near.Layer = 3;
        Assert.Equal(9.5f, Ahead(~Layers.Mask(3)));
        near.Position = new(0, 0, 3);
        // No frame has run since the move, so the collider must follow its object at once.
        Assert.Equal(2.5f, Ahead());
        near.Get<Collider>()!.Enabled = false;
        Assert.Equal(9.5f, Ahead());
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, reach: 9));
        far.Active = false;
        Assert.Null(Ahead());
        // The sphere's centre is 0.05 from the box's face, less than its radius.
        Assert.Same(around, Physics.Touching(new(0.55f, 0, 0), 0.1f)?.Owner);
        // Off the edge the centre is 0.08 away along both x and y, which makes 0.113, more than
        // the radius although neither distance alone is.
        Assert.False(Physics.Overlaps(new(0.58f, 0.58f, 0), 0.1f));

        static SceneObject Box(float z) =>
            Scenes.Add(new SceneObject { LocalPosition = new(0, 0, z), Components = [new BoxCollider()] });

        static float? Ahead(int mask = Layers.All) =>
            Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out RayHit hit, 100, mask) ? hit.Distance : null;
    });

    [Theory]
    [InlineData(false, 0, 1.5f)]
    [InlineData(true, 0, 0.5f)]
    [InlineData(false, 180, 0.5f)]
    public void ASlopeIsSolidOnlyBelowItsSurface(bool falling, float yaw, float height) => Fresh.Run(() =>
    {
        Scenes.Add(new SceneObject
        {
            LocalAngles = new(0, yaw, 0),
            Components = [new SlopeCollider { Centre = Vector3.UnitY, Size = new(1, 2, 8), Falling = falling }],
        });

        // The ray starts within the slope's bounds, which reach up to 2, but above its surface, so
        // it has to hit.
        Assert.True(Physics.Raycast(new(0, 1.9f, 2), -Vector3.UnitY, out RayHit hit));
        // The slope spans z from -4 to 4, so z = 2 lies three quarters along: 1.5 of its height of
        // 2 when rising, and 0.5 when falling or turned round.
        Near(new(0, height, 2), hit.Point);
        Assert.True(Physics.Overlaps(new(0, height - 0.05f, 2), 0.001f));
        Assert.False(Physics.Overlaps(new(0, height + 0.05f, 2), 0.001f));
    });

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}");
}
