/*
 * Supplies the editor's text styles and line material, and finds the resource path of an
 * obstacle's model. The two styles are built from the skin on first use and then kept, so a later
 * change of skin does not reach them. PathOf looks up a constant of ResourceData by the name of
 * the enum member, which ties the constants' names to those of HBObstacleType: if one is renamed
 * alone, its obstacle gets the post box's path.
 */
namespace Tumbleway.Game;

public static partial class TWSettings
{
    /// <summary>
    /// The skin's own label style is copied, so the bold accent ink does not spread to other
    /// labels.
    /// </summary>
    public static GuiStyle LabelSelectedStyle => field ??= Gui.Skin.Label with { Bold = true, Ink = Gui.Skin.Accent };

    public static GuiStyle ButtonRedStyle => field ??= Gui.Skin.Button with { Bold = true, Ink = Colour.Hex(0xD32F2F) };

    public static Material LineMaterial => Lines.Material;

    /// <summary>Where the obstacles' models are, each under the name of its <see cref="HBObstacleType"/>.</summary>
    public static class ResourceData
    {
        public const string ObstaclePath = "Obstacles/";
        public const string NormalObstaclePath = ObstaclePath + "Tumbleway/";

        public const string BARRICADE = Plain + "Barricade";
        public const string BENCH = Plain + "Bench";
        public const string FLYING_BIRDS = Plain + "FlyingBirds";
        public const string HYDRANT = Plain + "Hydrant";
        public const string POND = Plain + "Pond";
        public const string POST_BOX = Plain + "PostBox";
        public const string TELEPHONE_LINE = Plain + "TeleophoneLine";
        public const string TRAFFIC_LIGHTS = Plain + "TrafficLights";
        public const string TRASH_CAN = Plain + "TrashCan";
        public const string TREE = Plain + "Tree";
        /// <summary>
        /// The constant's name, not the end of its path, has to match the enum member:
        /// TREE_IN_PARK1 leads to "Obstacles/Tumbleway/Tumbleway_BlossomTree".
        /// </summary>
        public const string TREE_IN_PARK1 = Plain + "BlossomTree";
        public const string TREE_IN_PARK2 = Plain + "AutumnTree";
        public const string TREE_BRANCH = Plain + "TreeBranch";
        public const string TREE_BRANCH_FLIPPED = Plain + "TreeBranchFlipped";
        public const string WOODEN_LOG = Plain + "WoodenLog";
        public const string BUNTING = Plain + "Bunting";
        public const string BIRD_NEST = Plain + "BirdNest";
        public const string RAMP = Plain + "Ramp";
        public const string TUNNEL = Plain + "Tunnel";
        public const string HOOP = Plain + "Hoop";
        public const string SIGN_DUCK = Plain + "DuckSign";
        public const string SLIDE = Plain + "Slide";
        public const string RAMP_BLUE_LONG = Ramp + "RampBlueLong";
        public const string RAMP_BLUE_LONG_DOWN = Ramp + "RampBlueLongDown";
        public const string RAMP_BLUE_LONG_PLATFORM = Ramp + "RampBlueLongPlatform";
        public const string RAMP_BLUE_LONG_UP = Ramp + "RampBlueLongUp";
        public const string RAMP_BLUE_SMALL = Ramp + "RampBlueSmall";
        public const string RAMP_BLUE_SMALL_DOWN = Ramp + "RampBlueSmallDown";
        public const string RAMP_BLUE_SMALL_UP = Ramp + "RampBlueSmallUp";
        public const string RAMP_PINK_LONG = Ramp + "RampPinkLong";
        public const string RAMP_PINK_LONG_DOWN = Ramp + "RampPinkLongDown";
        public const string RAMP_PINK_LONG_PLATFORM = Ramp + "RampPinkLongPlatform";
        public const string RAMP_PINK_LONG_UP = Ramp + "RampPinkLongUp";
        public const string RAMP_PINK_SMALL = Ramp + "RampPinkSmall";
        public const string RAMP_PINK_SMALL_DOWN = Ramp + "RampPinkSmallDown";
        public const string RAMP_PINK_SMALL_UP = Ramp + "RampPinkSmallUp";

        private const string Plain = NormalObstaclePath + "Tumbleway_";
        /// <summary>
        /// RAMP_BLUE_SMALL becomes "Obstacles/Tumbleway/Ramps/Tumbleway_RampBlueSmall". Being
        /// private, this prefix and Plain cannot be found by PathOf.
        /// </summary>
        private const string Ramp = NormalObstaclePath + "Ramps/Tumbleway_";

        /// <summary>
        /// GetField heeds case and looks at public fields; constants count as static ones, so
        /// GetValue needs no instance. A value without a constant of its name, such as a number
        /// outside the enum, ends at POST_BOX.
        /// </summary>
        public static string PathOf(HBObstacleType type) =>
            typeof(ResourceData).GetField(type.ToString())?.GetValue(null) as string ?? POST_BOX;
    }
}
