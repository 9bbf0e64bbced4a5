namespace Tumbleway.Engine;

/// <summary>The heading under which the system lists a program's notices.</summary>
public sealed record NoticeChannel(string Id, string Name, string Description, int Importance);

/// <summary>A message for the player who is away, due at a local time.</summary>
/// <param name="Payload">Comes back as <see cref="Notifier.LaunchPayload"/> if the notice starts the game.</param>
public sealed record Notice(
    int Id, DateTime Due, string Title, string Text,
    string Channel, string SmallIcon, string LargeIcon, string Payload);

/// <summary>The system's notifications. This one drops them.</summary>
public class Notifier
{
    /// <summary>The system level from which notices can hold emoji.</summary>
    public const int EmojiLevel = 23;

    public int SystemLevel { get; init; } = EmojiLevel;

    /// <summary>The payload of the notice that started the game, if one did.</summary>
    public string? LaunchPayload { get; init; }

    public NoticeChannel? Channel { get; set; }

    /// <summary>Takes the place of any notice with the same id.</summary>
    public virtual void Schedule(Notice notice)
    {
    }

    public virtual void CancelAll()
    {
    }
}
