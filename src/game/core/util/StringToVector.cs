using System.Globalization;

namespace Tumbleway.Game;

/// <summary>A vector as the text "(1.0, 2.0, 3.0)", the form in which awards are saved.</summary>
public static class StringToVector
{
    public static string Vector3ToString(Vector3 vector) =>
        FormattableString.Invariant($"({vector.X:F1}, {vector.Y:F1}, {vector.Z:F1})");

    /// <summary>The brackets are optional. Throws unless the text starts with three numbers.</summary>
    public static Vector3 StringToVector3(string sVector)
    {
        string[] pieces = Pieces(sVector);
        return new(Parse(pieces[0]), Parse(pieces[1]), Parse(pieces[2]));
    }

    public static bool IsVector(string text) =>
        Pieces(text) is { Length: >= 3 } pieces && pieces.All(piece => JsonItem.TryParse(piece, out float _));

    private static string[] Pieces(string text) => (text is ['(', .. var inner, ')'] ? inner : text).Split(',');

    private static float Parse(string piece) => float.Parse(piece, CultureInfo.InvariantCulture);
}
