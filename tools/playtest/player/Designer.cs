namespace Tumbleway.Playtest;

/// <summary>Works the track editor as a person would: by reading the screen, clicking and typing.</summary>
public sealed class Designer(Player player)
{
    /// <summary>Starts the game as --editor does.</summary>
    public static Setup ToolSet => new() { Scene = "Editor", EditorTools = true };

    public static TWMain Editor => TWMain.Instance!;

    /// <summary>The texts on the screen, in the order in which they were drawn.</summary>
    public static List<string> Texts => [.. Items.Select(item => item.Text).OfType<string>()];

    private static DrawItem[] Items => Gui.Drawing?.Items.ToArray() ?? [];

    /// <summary>Where a text shows, in pixels. Of several, the topmost unless an earlier one is asked for.</summary>
    public static Vector2 Locate(string text, Index? which = null) => ToPixel(Items[IndexOf(text, which)]);

    public void WaitForDownload()
    {
        player.WaitUntil(() => TWMain.Instance is not null && !TWDataStore.IsDownloadingNewData);
        player.Step();
    }

    public void Click(params string[] texts)
    {
        foreach (string text in texts)
        {
            Click(Locate(text));
        }
    }

    /// <summary>Clicks, and gives what that queued the time to happen and to be answered by a local store.</summary>
    public void Click(Vector2 pixel)
    {
        player.Tap(pixel);
        player.Step(6);
    }

    /// <summary>Clicks the first field, button or tick box after a label.</summary>
    public void ClickBeside(string label, Index? which = null) =>
        Click(ToPixel(Items.Skip(IndexOf(label, which)).First(item => item.Kind == DrawKind.Box)));

    public void Choose(string label, string entry)
    {
        ClickBeside(label);
        Click(entry);
    }

    public void Type(string text)
    {
        foreach (char letter in text)
        {
            Input.QueueText(letter.ToString());
            player.Step();
        }
    }

    /// <summary>Replaces the text of the field after a label, and leaves the field.</summary>
    public void Fill(string label, string text, Index? which = null)
    {
        ClickBeside(label, which);
        Type(text);
        player.Press(Key.Enter);
    }

    /// <summary>Answers the open dialog, whose field shows <paramref name="proposal"/>.</summary>
    public void Name(string proposal, string name, string verb = "Create")
    {
        Click(proposal);
        player.Press(Key.Backspace);
        Type(name);
        Click(verb);
    }

    public void Hold(float seconds, params Key[] keys) => Holding(keys, () => player.Wait(seconds));

    public void Holding(Key[] keys, Action action)
    {
        Array.ForEach(keys, key => Input.QueueKey(key, down: true));
        action();
        Array.ForEach(keys, key => Input.QueueKey(key, down: false));
        player.Step();
    }

    public TWTileInstance NewTile(string name)
    {
        Click("New Tile");
        Name(Editor.NextTileName, name);
        Choose("Type:", "Run");
        return (TWTileInstance)Editor.Selection[0];
    }

    public TWSegmentInstance NewSegment(string name, params string[] tiles)
    {
        Click("New Seg.");
        Name(Editor.NextSegmentName, name);
        Click("Add Existing Tile");
        foreach (string tile in tiles)
        {
            Fill("Search:", tile);
            Click(tile, "Add To Segment");
        }

        Click("X");
        return (TWSegmentInstance)Editor.Selection[0];
    }

    /// <summary>Adds something to a tile with Shift held, which selects it.</summary>
    public void Place(string tile, string button)
    {
        Click(Locate(tile, 0));
        Holding([Key.Shift], () => Click(button));
    }

    private static int IndexOf(string text, Index? which)
    {
        int[] matches = [.. Items.Index().Where(entry => entry.Item.Text == text).Select(entry => entry.Index)];
        return matches.Length > 0
            ? matches[which ?? ^1]
            : throw new InvalidOperationException($"\"{text}\" is not among: {string.Join(" | ", Texts)}");
    }

    private static Vector2 ToPixel(DrawItem item) => item.Rect.Intersect(item.Clip).Centre / Gui.Size * Screen.Size;
}
