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

        /// <summary>
        /// The member whose exact name a key holds; an absent key gives the fallback. Any other text, such as a
        /// number or a name in other letters, also gives the fallback, and a line in the log that names the record.
        /// </summary>
        public static T MemberOr<T>(JsonItem node, string key, T fallback, string record)
            where T : struct, Enum
        {
            if (TryExactMember(node, key, out T member))
            {
                return member;
            }

            if (node.Has(key))
            {
                Log.Warning($"{record}: {NoMember<T>(node, key)}, so it reads as {fallback}");
            }

            return fallback;
        }

        /// <exception cref="FormatException">The key is absent or holds no member's exact name.</exception>
        public static T ExactMember<T>(JsonItem node, string key)
            where T : struct, Enum =>
            TryExactMember(node, key, out T member) ? member : throw new FormatException(NoMember<T>(node, key));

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

        /// <summary>The editor writes member names as they are, so it reads back nothing else.</summary>
        private static bool TryExactMember<T>(JsonItem node, string key, out T member)
            where T : struct, Enum
        {
            bool isName = Enum.IsDefined(typeof(T), node[key].Text);
            member = isName ? Enum.Parse<T>(node[key].Text) : default;
            return isName;
        }

        private static string NoMember<T>(JsonItem node, string key)
            where T : struct, Enum =>
            node.Has(key) ? $"\"{key}\" is \"{node[key]}\", no {typeof(T).Name} by name" : $"\"{key}\" is missing";

        /// <summary>Zero has one spelling, from whichever side it was reached.</summary>
        private static string Unsigned(string number) => number is "-0" or "-0.00" ? number[1..] : number;
    }
}
