namespace Tumbleway.Playtest;

// The editor has no buttons to find, so the monkey goes by the words on the screen.
public sealed partial class Monkey
{
    /// <summary>Escape would end most visits before they had begun.</summary>
    private static readonly Key[] EditorKeys = [.. Enum.GetValues<Key>().Where(key => key != Key.Escape)];

    private static readonly string[] Typing = ["0", "-3", "7.5", "999999", "1e40", "NaN", "Tut", "a\"b\\", "é ", "."];

    private void OpenEditor() => Press(Key.Shift, Key.P);

    private void ClickText()
    {
        if (Designer.Texts is not [_, ..] texts)
        {
            return;
        }

        // "Test" ends the visit, so it is held back until there has been time to do some harm.
        string text = dice.Weighted(texts.Distinct().ToList(), it => it == "Test" ? 0.1 : 1);
        Vector2 pixel = Designer.Locate(text, dice.Next(texts.Count(text.Equals)));

        // Fields and tick boxes stand to the right of their labels.
        pixel.X += dice.OneIn(4) ? dice.NextSingle() * Screen.Width / 8 : 0;
        Key[] held = dice.OneIn(4) ? [dice.Pick(Key.Shift, Key.Control)] : [];
        diary.Note($"click {Describe(pixel)} {text[..Math.Min(text.Length, 20)]}");
        new Designer(player).Holding(held, () => player.Tap(pixel));
    }

    private void Type()
    {
        string text = dice.Pick(Typing);
        diary.Note($"type {text}");
        new Designer(player).Type(text);
    }

    private void HoldKeys()
    {
        Key[] keys = [dice.OneIn(2) ? dice.Pick(Key.Shift, Key.Control) : dice.Pick(EditorKeys), dice.Pick(EditorKeys)];
        diary.Note($"hold {string.Join('+', keys)}");
        new Designer(player).Hold(dice.NextSingle(), keys);
    }
}
