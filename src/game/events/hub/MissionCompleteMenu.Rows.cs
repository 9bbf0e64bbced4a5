namespace Tumbleway.Game;

// The menu's rows, each with a line of stars.
public sealed partial class MissionCompleteMenu
{
    public const float STAR_SPACING = 0.13f;

    /// <summary>A row whose stars are centred on it.</summary>
    public abstract class StarRow
    {
        public required SceneObject ParentObject, StarHolder;
        public required SceneObject[] Stars;

        protected void LayOut(int count)
        {
            StarHolder.LocalPosition = new(-(count - 1) * STAR_SPACING / 2, -0.07f, -0.1f);
            foreach ((int i, SceneObject star) in Stars.Index())
            {
                (star.Active, star.LocalPosition) = (i < count, new(i * STAR_SPACING, 0, 0));
            }
        }
    }

    /// <summary>The places for the stars that the current rank needs.</summary>
    public sealed class RankObject : StarRow
    {
        public int starsInRank;

        public void UpdateStars() => LayOut(starsInRank = Mission.Ranks[Mission.CurrentRank].StarsInLevel);

        public void SetText()
        {
        }
    }

    /// <summary>One mission and the star that it gives.</summary>
    public sealed class MissionTabObject : StarRow
    {
        public required int pos;
        public SceneObject? Complete;
        public int starsOnMission;

        public void UpdateStars(Mission mission) =>
            LayOut(starsOnMission = mission.Type == MissionType.NoMoreMissions ? 0 : mission.Stars);

        public void SetMissionText(Mission mission)
        {
        }
    }
}
