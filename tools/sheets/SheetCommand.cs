/*
 * Builds the "sheet" command, which finds the ISheet classes through Plugins and names each after
 * its type. When run, it makes one SheetWriter from the options and passes it to the chosen sheet
 * or to all of them. A new sheet needs no entry here.
 */
using System.CommandLine;

namespace Ranvesh.Tools;

/// <summary><c>sheet</c>: writes contact sheets and pictures of the screens.</summary>
public static class SheetCommand
{
    public static Command Create()
    {
        // Cuts the last five letters whatever they are, so MapsSheet becomes "maps". Type names
        // must end in Sheet and differ in more than case, as a repeated key makes ToDictionary
        // throw.
        var sheets = Plugins
            .All<ISheet>()
            .ToDictionary(sheet => sheet.GetType().Name[..^"Sheet".Length].ToLowerInvariant());
        var name = new Argument<string?>("name")
        {
            Arity = ArgumentArity.ZeroOrOne,
            Description = "All, when left out.",
        };
        name.AcceptOnlyFromAmong([.. sheets.Keys]);
        var folder = new Option<DirectoryInfo>("--out") { Required = true, Description = "Where the PNG files go." };
        var only = new Option<string>("--only") { Description = "Only subjects whose names contain one of a,b,c." };
        var command = new Command("sheet", "Write PNG contact sheets and screens.") { name, folder, only };
        command.SetAction(given =>
        {
            // Without --only the list is empty, which Wants takes as a wish for everything.
            var output = new SheetWriter(given.GetRequiredValue(folder), given.GetValue(only)?.Split(',') ?? []);
            // With no name given, each key is compared with itself, so every sheet is written.
            foreach (var (key, sheet) in sheets)
                if (key == (given.GetValue(name) ?? key))
                    sheet.Write(output);
        });
        return command;
    }
}
