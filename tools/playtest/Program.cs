/*
 * Builds the root command from its subcommands and runs the one that the arguments pick. The
 * library's own exception handler is off, so a StartupException gets here and ends as a bare
 * message and exit code 1.
 */
using System.CommandLine;
using Tumbleway.Desktop;
using Tumbleway.Playtest;

var commands = new RootCommand("Plays, pictures and measures the real game")
{
    RunCommand.Create(),
    LevelsCommand.Create(),
    MonkeyCommand.Create(),
    TourCommand.Create(),
    SheetCommand.Create(),
    IconsCommand.Create(),
    BenchCommand.Create(),
    KillCommand.Create(),
    CorruptCommand.Create(),
    TidyCommand.Create(),
    TestCardCommand.Create(),
    CloseWindowCommand.Create(),
};

try
{
    return commands.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
