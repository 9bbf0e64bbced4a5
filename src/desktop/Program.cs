using Tumbleway.Desktop;

return LaunchOptions.Command(Launcher.Play).Parse(args).Invoke();
