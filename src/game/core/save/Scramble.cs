namespace Tumbleway.Game;

/// <summary>A fixed, key-free jumbling of text. It hides nothing: it only makes a save awkward to edit.</summary>
internal static class Scramble
{
    // These are part of the save format. Everything from '$' to '|' comes through unclamped. A space, as in
    // the missions' keys, cannot go down in any printable range; it becomes a '!', which no other key has there.
    private const int EvenOffset = 3;
    private const int OddOffset = 2;
    private const char LowerLimit = ' ';
    private const char UpperLimit = '~';

    /// <summary>The odd characters shifted up and reversed, then the even ones shifted down.</summary>
    public static void Flip(ReadOnlySpan<char> text, Span<char> result)
    {
        int middle = text.Length / 2;
        for (int i = 0; i < text.Length; i++)
        {
            bool even = i % 2 == 0;
            result[even ? middle + (i / 2) : middle - 1 - (i / 2)] = Shift(text[i], even ? -EvenOffset : OddOffset);
        }
    }

    public static string Flip(string text) =>
        string.Create(text.Length, text, (result, source) => Flip(source, result));

    public static string ShiftDown(string text) => string.Concat(text.Select(unit => Shift(unit, -EvenOffset)));

    private static char Shift(char unit, int offset) => (char)Math.Clamp(unit + offset, LowerLimit + 1, UpperLimit);
}
