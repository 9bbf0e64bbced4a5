/*
 * Flattens the badges into a table from level to icon on the first frame and answers lookups from
 * it, with MoreComingSoon for a level that has no badge.
 */
namespace Tumbleway.Game;

/// <summary>Finds the badge that goes with a level.</summary>
public sealed class MissionBadges : Component
{
    public required SceneObject MoreComingSoon;
    public required Badge[] AllBadges;

    private Dictionary<int, SceneObject> BadgeToLevel = [];

    public static MissionBadges? Instance { get; private set; }

    public SceneObject GetBadgeAtLevel(int level) => BadgeToLevel.GetValueOrDefault(level, MoreComingSoon);

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// A level listed twice makes ToDictionary throw. Until this has run the table is empty.
    /// </summary>
    protected override void OnFirstFrame() => BadgeToLevel = AllBadges
        .SelectMany(badge => badge.LevelsShownAt, (badge, level) => (level, badge.BadgeIcon))
        .ToDictionary();

    protected override void OnDestroy() => Instance = null;

    public sealed record Badge(int[] LevelsShownAt, SceneObject BadgeIcon);
}
