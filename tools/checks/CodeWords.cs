using System.Text.RegularExpressions;

namespace Ranvesh.Tools;

/// <summary>What the program's own source can ask content for.</summary>
internal static partial class CodeWords
{
    private const int ShortestStem = 4;

    private static readonly string[] Sources =
    [
        .. Directory
            .EnumerateFiles(Path.Join(SourceTree.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText),
    ];

    /// <summary>Each text in quotes, without its holes.</summary>
    public static IEnumerable<string> Literals => Matches(Quoted());

    /// <summary>The names of classes and of enumeration members, which windows and labels are looked up by.</summary>
    public static IEnumerable<string> Names =>
        typeof(GameStart)
            .Assembly.GetTypes()
            .SelectMany(type =>
                type.IsEnum ? Enum.GetNames(type)
                : type.IsSubclassOf(typeof(UIWindowController)) ? [type.Name[..^"Window".Length]]
                : Array.Empty<string>()
            );

    /// <summary>The fixed beginnings of names that are completed at run time, such as "Teaching_" before a number.</summary>
    public static IEnumerable<string> Stems => Matches(Interpolated()).Where(stem => stem.Length >= ShortestStem);

    /// <summary>The keys that are handed straight to the localisation.</summary>
    public static IEnumerable<string> TextKeys => Matches(Localised());

    private static IEnumerable<string> Matches(Regex pattern) =>
        Sources.SelectMany(source => pattern.Matches(source)).Select(match => match.Groups[1].Value).Distinct();

    [GeneratedRegex("""(?="([^"\n{}]+)")""")]
    private static partial Regex Quoted();

    [GeneratedRegex("""\$"(\w+)\{[^"]*\}"[,;)]""")]
    private static partial Regex Interpolated();

    [GeneratedRegex("""(?:Localisation\.Get|Localisation\.GetLines|LocalizationUtils\.Format)\(\s*"(\w+)"[,)]""")]
    private static partial Regex Localised();
}
