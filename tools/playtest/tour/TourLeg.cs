using System.Text.Json;
using Tumbleway.Desktop;

namespace Tumbleway.Playtest;

/// <summary>One launch of the game, with a picture taken at each stop. The tour finds every subclass.</summary>
public abstract class TourLeg
{
    /// <summary>Long enough for a menu to slide or pop in.</summary>
    private const float SettleSeconds = 0.6f;

    private string prefix = "";
    private int pictures;

    /// <summary>As in "game-loop" for GameLoopLeg.</summary>
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name[..^"Leg".Length]);

    protected static NMenuManager Menus => NMenuManager.manager;

    protected WindowedPlayer Player { get; private set; } = null!;

    protected virtual Setup Setup => new();

    public static IEnumerable<TourLeg> All() => typeof(TourLeg).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(TourLeg)) && !type.IsAbstract)
        .Select(type => (TourLeg)Activator.CreateInstance(type)!)
        .OrderBy(leg => leg.Name);

    /// <summary>Walks the leg. Getting lost on the way counts as an error.</summary>
    public (int Pictures, int Errors) Take(string folder, WindowSize size)
    {
        prefix = Path.Combine(folder, Name);
        using WindowedPlayer player = Player = new(Setup, Prepare, size) { StopsAtException = false };
        Log.Guard(Walk);
        foreach (LogEntry error in player.Logged.Where(entry => entry.Level >= LogLevel.Error).Distinct())
        {
            Console.Error.WriteLine($"{Name}: {error}");
        }

        return (pictures, player.Errors);
    }

    /// <summary>Writes the save that the leg starts from.</summary>
    protected virtual void Prepare() => Profiles.Regular();

    protected abstract void Walk();

    protected void Picture(string stop, float after = SettleSeconds)
    {
        Player.Wait(after);
        Player.Photograph($"{prefix}-{++pictures:00}-{stop}.png");
    }
}
