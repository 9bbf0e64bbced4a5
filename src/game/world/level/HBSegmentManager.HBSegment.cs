namespace Tumbleway.Game;

public static partial class HBSegmentManager
{
    /// <summary>A run of tiles that is queued as a whole.</summary>
    public sealed class HBSegment
    {
        public string Name { get; init; } = "";

        public QZTile[] Definitions { get; init; } = [];

        /// <summary>False while the segment rests after being drawn.</summary>
        public bool CanUseSegment { get; set; } = true;

        public float TimeUntilNextAllowed { get; init; }

        /// <summary>The lowest run speed (not a distance) at which the segment appears.</summary>
        public float MinSpawnDistance { get; init; }

        /// <summary>The highest run speed at which the segment appears; 0 for no limit.</summary>
        public float MaxSpawnDistance { get; init; } = 10;

        public bool Suits(float speed) =>
            MinSpawnDistance <= speed && (MaxSpawnDistance == 0 || MaxSpawnDistance >= speed);

        public IEnumerator<Wait> LockSegmentForTime(float t)
        {
            CanUseSegment = false;
            yield return Wait.Seconds(t);
            CanUseSegment = true;
        }
    }
}
