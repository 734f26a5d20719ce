/*
 * Runs the subcommand named in the arguments and returns its exit code, or 1 with only the message
 * on a ContentException.
 */
using System.CommandLine;
using Ranvesh.Tools;

var commands = new RootCommand("Ranvesh's developer tools")
{
    CheckCommand.Create(),
    SheetCommand.Create(),
    PlayCommand.Create(),
    RateCommand.Create(),
    SoundsCommand.Create(),
};
try
{
    // The library's default handler would deal with the exception before the catch below could.
    return commands.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (ContentException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 1;
}
