/*
 * Defines the check command, which prints the findings and a count, and exits with 0 only if there
 * are none. ContentCheck runs first, and the plugged-in rules are asked only if it returns no
 * mistakes.
 */
using System.CommandLine;

namespace Ranvesh.Tools;

/// <summary><c>check</c>: loads and validates all content.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Load and validate all content.");
        command.SetAction(_ =>
        {
            var findings = Findings(ShippedContent.Library);
            foreach (var finding in findings)
                Console.WriteLine(finding);
            Console.WriteLine($"{ShippedContent.Library.Paths.Count()} resources checked, {findings.Count} findings");
            return findings.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The rules are asked only once everything loads, since they need it loaded.</summary>
    public static IReadOnlyList<string> Findings(ContentLibrary content)
    {
        // The rules' results may be lazy, so the host must live until the spread below has
        // collected them.
        using var host = new HeadlessHost(content);
        return ContentCheck.Run() is [_, ..] mistakes
            ? mistakes
            : [.. Plugins.All<IContentRule>().SelectMany(rule => rule.Findings(content))];
    }
}
