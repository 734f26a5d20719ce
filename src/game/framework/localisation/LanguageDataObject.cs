/*
 * Turns rows of a key and its texts into one dictionary per language, and hands the chosen one to
 * Localisation. The dictionaries are built at the first lookup, in the order of LanguageType, so a
 * language's index finds both its text within a row and its dictionary. Reload drops them and
 * installs the fallback language from the rows as they then stand.
 */
namespace Ranvesh.Game.Framework;

/// <summary>The language table, from which the chosen language is installed for every label and message.</summary>
public sealed partial class LanguageDataObject
{
    public const string FolderName = "Language";
    public const string Path = FolderName + "/LanguageData";

    private const string Fallback = "english";

    private readonly List<Dictionary<string, string>> m_LanguageDic = [];

    public List<string> LanguageType { get; init; } = [Fallback];

    /// <summary>Unless the table brings rows of its own, they are the <c>texts</c> sections of the content.</summary>
    public List<LanguageData> LanguageData
    {
        // Built at the first read and then kept, so the content must be there by then. Each row
        // gets one text, which fits the single default language.
        get =>
            field ??= [
                .. Runtime.Current.Content.Texts.Select(text => new LanguageData
                {
                    Key = text.Key,
                    Value = [text.Value],
                }),
            ];
        init;
    }

    public int LanguageCount => LanguageType.Count;

    public void LoadLanguage()
    {
        // An empty list means not built yet, which is why Reload needs only to clear it.
        if (m_LanguageDic.Count == 0)
            m_LanguageDic.AddRange(Enumerable.Range(0, LanguageCount).Select(ReadColumn));
    }

    public int GetLanguageIndex(string language) => LanguageType.IndexOf(language);

    public Dictionary<string, string>? GetLanguageDic(string language)
    {
        LoadLanguage();
        // An unknown language has index -1, for which ElementAtOrDefault gives null.
        return m_LanguageDic.ElementAtOrDefault(GetLanguageIndex(language));
    }

    public string GetLanguageValue(string language, string key)
    {
        if (GetLanguageDic(language) is not { } texts)
            return "";
        if (!texts.TryGetValue(key, out var text))
            Log.Warning($"Key not found :language[{language}] key[{key}]");
        return text ?? "";
    }

    /// <summary>Installs a language; English for one that the table lacks.</summary>
    public void DefaultLanguage(string language = "")
    {
        // Reload passes no name, and so gets past this check to install again.
        if (language.Length > 0 && Localisation.Language == language)
            return;
        var name = LanguageType.Contains(language) ? language : Fallback;
        Localisation.Install(name, GetLanguageDic(name) ?? []);
    }

    /// <summary>
    /// An index out of range falls back to the first language, so the list must not be empty.
    /// </summary>
    public void DefaultLanguage(int typeIndex) =>
        DefaultLanguage(LanguageType.ElementAtOrDefault(typeIndex) ?? LanguageType[0]);

    public void Reload()
    {
        m_LanguageDic.Clear();
        DefaultLanguage();
    }

    private Dictionary<string, string> ReadColumn(int column)
    {
        Dictionary<string, string> texts = new(LanguageData.Count);
        // A row with no text for this column and a repeated key are both reported and left out;
        // the first of two equal keys wins.
        foreach (var row in LanguageData)
            if (column >= row.Value.Count || !texts.TryAdd(row.Key, row.Value[column]))
                Log.Error($"{row.Key} : An element with the same key already exists in the dictionary.");
        return texts;
    }
}
