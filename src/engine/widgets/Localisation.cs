namespace Ranvesh.Engine;

/// <summary>The table from key to text in the current language. Until one is installed, it is the content's texts.</summary>
public static class Localisation
{
    /// <summary>Empty until a table is installed.</summary>
    public static string Language => Current.Language;

    private static Table Current => Runtime.Current.State<Table>();

    /// <summary>Changes the table, and drops the replacements made for the old one.</summary>
    public static void Install(string language, IReadOnlyDictionary<string, string> texts)
    {
        (Current.Language, Current.Texts) = (language, texts);
        Current.Replacements.Clear();
    }

    public static bool Contains(string key) => HasReplacement(key) || Current.Texts.ContainsKey(key);

    /// <summary>The key's replacement, else its text, else the key itself.</summary>
    public static string Get(string key, bool warnIfMissing = true)
    {
        if (Current.Replacements.TryGetValue(key, out var text) || Current.Texts.TryGetValue(key, out text))
            return text;
        if (warnIfMissing)
            Log.Warning($"There is no text '{key}'.");
        return key;
    }

    /// <summary>The key's text as a label shows it, with each <c>&lt;br&gt;</c> a line break.</summary>
    public static string GetLines(string key) => Get(key).Replace("<br>", "\n");

    public static void Replace(string key, string text) => Current.Replacements[key] = text;

    public static bool HasReplacement(string key) => Current.Replacements.ContainsKey(key);

    private sealed class Table
    {
        public string Language { get; set; } = "";
        public IReadOnlyDictionary<string, string> Texts { get; set; } = Runtime.Current.Content.Texts;
        public Dictionary<string, string> Replacements { get; } = [];
    }
}
