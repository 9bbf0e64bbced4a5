using System.Globalization;
using System.Text;

namespace Tumbleway.Game;

public static partial class TWUtility
{
    /// <summary>The values of level data, read from parsed JSON and written in their one canonical form.</summary>
    public static class JSONParsing
    {
        public static bool SafeParse(JsonItem? node, string key, bool fallback) =>
            node?.Has(key) == true ? node[key].AsBool : fallback;

        public static int SafeParse(JsonItem? node, string key, int fallback) =>
            node?.Has(key) == true ? node[key].AsInt : fallback;

        public static float SafeParse(JsonItem? node, string key, float fallback) =>
            node?.Has(key) == true ? node[key].AsFloat : fallback;

        public static Vector3 SafeParse(JsonItem? node, string key, Vector3 fallback) =>
            node?.Has(key) == true ? JSONToVec3(node[key].Text) : fallback;

        /// <summary>The member that a key names; the fallback also stands in for a name that is no member's.</summary>
        public static T MemberOr<T>(JsonItem node, string key, T fallback)
            where T : struct, Enum => LevelText.TryMember(node[key].Text, out T member) ? member : fallback;

        /// <exception cref="FormatException">The text does not start with three numbers.</exception>
        public static Vector3 JSONToVec3(string text) => LevelText.Vector(text);

        public static string Vec3ToJSON(Vector3 vector) =>
            $"\"{FixedTwo(vector.X)},{FixedTwo(vector.Y)},{FixedTwo(vector.Z)}\"";

        public static string FixedTwo(float value) => Unsigned(value.ToString("F2", CultureInfo.InvariantCulture));

        public static string General(float value) => Unsigned(value.ToString("G7", CultureInfo.InvariantCulture));

        public static string Integer(int value) => value.ToString(CultureInfo.InvariantCulture);

        public static string Quoted(string? text) => $"\"{text?.Replace("\\", "\\\\").Replace("\"", "\\\"")}\"";

        public static void AppendKeyValueJSONPair(string key, string? value, StringBuilder builder) =>
            builder.Append($"\"{key}\":{Quoted(value)}");

        public static void AppendKeyValueJSONPair(string key, int value, StringBuilder builder) =>
            builder.Append($"\"{key}\":{Integer(value)}");

        public static void AppendKeyValueJSONPair(string key, float value, StringBuilder builder) =>
            builder.Append($"\"{key}\":{General(value)}");

        public static void AppendKeyValueJSONPair(string key, Vector3 value, StringBuilder builder) =>
            builder.Append($"\"{key}\":{Vec3ToJSON(value)}");

        public static void AppendKeyValueJSONPair(string key, bool value, StringBuilder builder) =>
            AppendKeyValueJSONPair(key, value.ToString(), builder);

        /// <summary>Zero has one spelling, from whichever side it was reached.</summary>
        private static string Unsigned(string number) => number is "-0" or "-0.00" ? number[1..] : number;
    }
}
