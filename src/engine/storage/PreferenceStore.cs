namespace Tumbleway.Engine;

/// <summary>The player's saved values by key. An absent key, or one of another kind, reads as the fallback.</summary>
public sealed class PreferenceStore
{
    private const float SecondsBetweenTries = 2;

    private readonly DurableFile? file;
    private readonly Dictionary<string, Preference> entries;
    private Task? writing;
    private bool changed;
    private bool flushWanted;
    private float secondsUntilRetry;

    /// <summary>Opens the store kept in <paramref name="file"/>; without one it lives in memory alone.</summary>
    public PreferenceStore(DurableFile? file = null)
    {
        this.file = file;
        entries = file?.Read(Preference.ParseAll) ?? [];
    }

    /// <summary>Whether a write has been asked for that has not been seen to finish.</summary>
    public bool IsFlushing => flushWanted || writing != null;

    public bool Contains(string key) => entries.ContainsKey(key);

    public int ReadInt(string key, int fallback = 0) => entries.GetValueOrDefault(key).Int ?? fallback;

    public float ReadFloat(string key, float fallback = 0) => entries.GetValueOrDefault(key).Float ?? fallback;

    public string ReadText(string key, string fallback = "") => entries.GetValueOrDefault(key).Text ?? fallback;

    public void Write(string key, int value) => Put(key, new Preference(Int: value));

    public void Write(string key, float value) => Put(key, new Preference(Float: value));

    public void Write(string key, string value) => Put(key, new Preference(Text: value));

    public void Remove(string key) => changed |= entries.Remove(key);

    public void Clear()
    {
        changed |= entries.Count > 0;
        entries.Clear();
    }

    /// <summary>Asks for the store to be written as it stands when this frame ends. Cheap to call often.</summary>
    public void Flush() => flushWanted = true;

    /// <summary>Starts the write that this frame asked for, on another thread, and never waits for one.</summary>
    public void EndFrame(float seconds)
    {
        secondsUntilRetry -= seconds;
        if (writing is { IsCompleted: true })
        {
            FinishWrite();
        }

        if (flushWanted && writing == null && secondsUntilRetry <= 0)
        {
            StartWrite();
        }
    }

    /// <summary>
    /// Writes the store and waits for it: for leaving, when no further frame may come. A write that fails is tried
    /// once more at once.
    /// </summary>
    public void FlushAndWait()
    {
        FinishWrite();
        StartWrite();
        FinishWrite();
        if (changed)
        {
            StartWrite();
            FinishWrite();
        }
    }

    private void Put(string key, Preference value)
    {
        changed |= entries.GetValueOrDefault(key) != value;
        entries[key] = value;
    }

    private void StartWrite()
    {
        if (changed && file != null)
        {
            writing = WriteInBackground(file, entries.ToArray());
        }

        changed = false;
        flushWanted = false;
    }

    private static Task WriteInBackground(DurableFile file, KeyValuePair<string, Preference>[] snapshot) =>
        Background.Run(() => file.Write(Preference.FormatAll(snapshot)));

    private void FinishWrite()
    {
        try
        {
#pragma warning disable RS0030 // Frames call this once the write has ended; only leaving waits for it.
            writing?.GetAwaiter().GetResult();
#pragma warning restore RS0030
        }
        catch (Exception failure)
        {
            Log.Warning($"{file!.Path} could not be written and will be tried again: {failure.Message}");
            changed = true;
            flushWanted = true;
            secondsUntilRetry = SecondsBetweenTries;
        }

        writing = null;
    }
}
