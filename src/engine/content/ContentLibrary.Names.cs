using System.Collections.Concurrent;

namespace Ranvesh.Engine;

public sealed partial class ContentLibrary
{
    private readonly ConcurrentQueue<(TextNode Name, NamesAttribute Kind)> notedNames = new();

    internal void NoteNames(Node value, NamesAttribute kind)
    {
        foreach (var name in value.OneOrMany().OfType<TextNode>().Where(name => name.Text.Length > 0))
            notedNames.Enqueue((name, kind));
    }

    /// <summary>A finding for each name, among the content bound so far, that leads nowhere.</summary>
    internal IEnumerable<string> DanglingNames()
    {
        foreach (var (name, kind) in notedNames)
            if (kind.Problem(name.Text, this) is { } problem)
                yield return $"{name.Location}: {problem}";
        foreach (var (alias, _) in index.Map("aliases"))
            if (!alias.Text.Contains('*') && !Contains(alias.Text))
                yield return $"{alias.Location}: The alias '{alias.Text}' leads nowhere.";
        foreach (var inherited in parent?.DanglingNames() ?? [])
            yield return inherited;
    }

    /// <summary>What the pattern's star stands for in the path; null when the path does not fit.</summary>
    private static string? Matches(string pattern, string path)
    {
        var star = pattern.IndexOf('*');
        if (star < 0)
            return pattern == path ? "" : null;
        var tail = pattern.Length - star - 1;
        return
            path.Length >= star + tail
            && path.AsSpan().StartsWith(pattern.AsSpan(0, star))
            && path.AsSpan().EndsWith(pattern.AsSpan(star + 1))
            ? path[star..^tail]
            : null;
    }

    /// <summary>The path itself when it is defined, else the first defined path that an alias gives; exact aliases first.</summary>
    private string? Resolve(string path) =>
        IsDefined(path)
            ? path
            : index
                .Map("aliases")
                .Select(alias => (Star: Matches(alias.Key.Text, path), Targets: alias.Value.OneOrMany()))
                .Where(alias => alias.Star is not null)
                .OrderBy(alias => alias.Star?.Length)
                .SelectMany(alias => alias.Targets.Select(target => target.AsText().Replace("*", alias.Star)))
                .FirstOrDefault(IsDefined);

    private bool IsDefined(string path) => drawings.ContainsKey(path) || index.Definitions.ContainsKey(path);
}
