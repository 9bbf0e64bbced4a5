/*
 * Joins a parent terminal, then runs the parsed command, whose result becomes the exit code.
 */
using System.CommandLine;
using Tumbleway.Desktop;

ParentConsole.Join();
return LaunchOptions.AddTo(new RootCommand("Tumbleway, an endless runner"), Launcher.Play).Parse(args).Invoke();
