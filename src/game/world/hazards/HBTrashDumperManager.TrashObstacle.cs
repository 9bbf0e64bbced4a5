/*
 * Carries one thrown piece from launch to rest. HBTrashDumperManager creates it and calls Update,
 * which samples the curve at time and then advances time until it passes 1.
 */
namespace Tumbleway.Game;

public sealed partial class HBTrashDumperManager
{
    /// <summary>A thrown piece of trash: it flies along its curve, raises dust and stays where it lands.</summary>
    public sealed class TrashObstacle
    {
        public required QZManagedGameObject ObstacleMesh;
        public required Particles DustParticles;
        public required Vector3[] BezierControlPoints;
        public float Speed = 1;

        private float time;

        public Vector3 GetBezierPointForT(float t) => QZUtility.Bezier(BezierControlPoints, t);

        public void DrawGuides()
        {
            // Steps + 1 points are drawn, so that both t = 0 and t = 1 are included.
            const int Steps = 20;
            Guides.Path(BezierControlPoints, new Colour(1, 0, 1));
            Guides.Path(Enumerable.Range(0, Steps + 1).Select(i => GetBezierPointForT((float)i / Steps)), new(1, 0, 0));
        }

        public void Update()
        {
            if (time > 1)
            {
                return;
            }

            // The position is set before time advances, so the piece rests at the last point
            // sampled up to t = 1.
            ObstacleMesh.transform.Position = GetBezierPointForT(time);
            time += Speed * Clock.Delta;
            if (time > 1)
            {
                // The manager hands the same emitter to its pieces, so it must be moved here
                // before it bursts.
                DustParticles.Owner.Position = ObstacleMesh.transform.Position;
                DustParticles.Owner.Active = false;
                DustParticles.Owner.Active = true;
                DustParticles.Emit(GameConstants.ParticleSmokeAmount);
            }
        }
    }
}
