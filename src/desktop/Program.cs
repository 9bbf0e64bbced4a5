using System.CommandLine;
using Tumbleway.Desktop;

return LaunchOptions.AddTo(new RootCommand("Tumbleway, an endless runner"), Launcher.Play).Parse(args).Invoke();
