/*
 * Writes arrays with the platform's serializer but reads them back with a binder of its own, based
 * on reflection. Both directions go through Wrapper, whose one field gives the JSON its outer
 * object. For reading, Bind picks a way by the target type and the kind of item, and BindItems and
 * BindMembers call it again for what they contain.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Tumbleway.Game;

/// <summary>Arrays to and from JSON, as the one member "Items" of an object.</summary>
public static class JsonHelper
{
    /// <summary>
    /// Items is a field, which the serializer leaves out unless told to include fields.
    /// </summary>
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T> { Items = array }, prettyPrint ? Indented : Compact);

    /// <summary>
    /// Yields an empty array rather than null, also when "Items" is null or missing.
    /// </summary>
    public static T[] FromJson<T>(string json) =>
        ((Wrapper<T>?)Bind(JsonItem.Parse(json), typeof(Wrapper<T>)))?.Items ?? [];

    /// <summary>Everything from the first <paramref name="name"/> on, in braces; empty if it does not occur.</summary>
    public static string GetJSONNode(string name, string json) =>
        json.IndexOf(name, StringComparison.Ordinal) is >= 0 and int start ? $"{{{json[start..]}}}" : "";

    /// <summary>Makes a value of a type from what was read: a scalar, an array, a list or an object's fields.</summary>
    private static object? Bind(JsonItem item, Type type)
    {
        // Covers strings, numbers, booleans and enums, which all implement IConvertible.
        if (typeof(IConvertible).IsAssignableFrom(type))
        {
            // ChangeType cannot turn text into an enum, so enums go first. Enum.Parse accepts a
            // name or a number, and ToJson writes numbers. The invariant culture reads "1.5" alike
            // under any regional setting.
            return type.IsEnum
                ? Enum.Parse(type, item.Text)
                : Convert.ChangeType(item.Text, type, CultureInfo.InvariantCulture);
        }

        return item.IsArray ? BindItems(item, type) : item.IsObject ? BindMembers(item, type) : null;
    }

    private static object? BindItems(JsonItem item, Type type)
    {
        // An array type knows its element type. Otherwise the type must have exactly one type
        // argument, as List<int> has, or Single throws.
        Type itemType = type.GetElementType() ?? type.GenericTypeArguments.Single();
        IList items = Array.CreateInstance(itemType, item.Items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            items[i] = Bind(item[i], itemType);
        }

        // A list is made by passing the filled array to its constructor, so the type needs one
        // that accepts it.
        return type.IsArray ? items : Activator.CreateInstance(type, items);
    }

    private static object? BindMembers(JsonItem item, Type type)
    {
        // Needs a parameterless constructor. Held as object, a struct stays in one box, which
        // SetValue changes in place.
        object? result = Activator.CreateInstance(type);
        foreach ((string name, JsonItem member) in item.Members)
        {
            // Names must match in case. A member that the type lacks, or a property without a
            // setter, is skipped.
            switch (type.GetMember(name, BindingFlags.Public | BindingFlags.Instance))
            {
                case [FieldInfo field]:
                    field.SetValue(result, Bind(member, field.FieldType));
                    break;
                case [PropertyInfo { CanWrite: true } property]:
                    property.SetValue(result, Bind(member, property.PropertyType));
                    break;
            }
        }

        return result;
    }

    public sealed class Wrapper<T>
    {
        /// <summary>
        /// The field's name is the key in the JSON, so renaming it changes the format.
        /// </summary>
        public T[] Items = [];
    }
}
