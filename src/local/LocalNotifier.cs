using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbleway.Local;

/// <summary>Keeps the schedule of notices in a file, and delivers those that fall due while the game rests.</summary>
public sealed class LocalNotifier(string folder, Disk? disk = null) : Notifier
{
    public const string FileName = "notifications.json";

    private readonly DurableFile file = new(Path.Combine(folder, FileName), disk, keepsPrevious: false);
    private readonly List<Notice> schedule = [];
    private bool changed;

    public IReadOnlyList<Notice> Scheduled => schedule;

    /// <summary>
    /// Has the serializer make its code for notices in the background. The launch cancels them all, and writing the
    /// file for the first time would otherwise compile that code within a frame: tens of milliseconds.
    /// </summary>
    public void CompileAhead() => Background.Run(() => JsonSerializer.SerializeToUtf8Bytes(
        [new Notice(0, default, "", "", "", "", "", "")], ScheduleJson.Default.ListNotice));

    /// <summary>Shows a notice on the desktop, and says whether it could. Those that it cannot go to the log.</summary>
    public Func<Notice, bool> Announce { get; set; } = _ => false;

    public override void Schedule(Notice notice)
    {
        schedule.RemoveAll(other => other.Id == notice.Id);
        schedule.Add(notice);
        changed = true;
    }

    public override void CancelAll()
    {
        schedule.Clear();
        changed = true;
        Save();
    }

    /// <summary>Call it now and then while the game is in the background.</summary>
    public void DeliverDue()
    {
        DateTime now = Clock.Now;
        foreach (Notice notice in schedule.FindAll(notice => notice.Due <= now))
        {
            changed |= schedule.Remove(notice);
            if (!Announce(notice))
            {
                Log.Info($"Notification: {notice.Title}: {notice.Text}");
            }
        }

        Save();
    }

    /// <summary>
    /// Notices come some fifty at a time, so the file is written only afterwards. One that fails is written at the
    /// next call.
    /// </summary>
    public void Save()
    {
        if (!changed)
        {
            return;
        }

        try
        {
            file.Write(JsonSerializer.SerializeToUtf8Bytes(schedule, ScheduleJson.Default.ListNotice));
            changed = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be written: {failure.Message}");
        }
    }
}

[JsonSerializable(typeof(List<Notice>))]
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, WriteIndented = true)]
internal sealed partial class ScheduleJson : JsonSerializerContext;
