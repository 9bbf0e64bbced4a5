using System.CommandLine;
using Tumbleway.Desktop;

namespace Tumbleway.Playtest;

/// <summary>Starts the desktop program with the <see cref="TestCard"/> in place of the game.</summary>
public static class TestCardCommand
{
    public static Command Create() => LaunchOptions.AddTo(
        new Command("test-card", "Shows every kind of drawing in a real window, and prints the input that arrives"),
        options => Launcher.Play(options, () =>
        {
            Scenes.Register(nameof(TestCard), TestCard.Build);
            Scenes.Load(nameof(TestCard));
        }));
}
