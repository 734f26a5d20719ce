/*
 * Edits the table in place and keeps its two directions in step: a language is a column, so adding
 * or removing one changes LanguageType and then each row at the same index. The dictionaries used
 * for lookups are left alone, so once they are built an edit shows only after Reload.
 */
namespace Ranvesh.Game.Framework;

// For authoring tools; the running game only reads the table.
public sealed partial class LanguageDataObject
{
    public void AddLanguage(string language)
    {
        LanguageType.Add(language);
        LanguageData.ForEach(row => row.Add(1));
    }

    public void RemoveLanguage(string language)
    {
        var column = GetLanguageIndex(language);
        if (column < 0)
            return;
        LanguageType.RemoveAt(column);
        LanguageData.ForEach(row => row.Remove(column));
        if (LanguageCount == 0)
            LanguageData.Clear();
    }

    public void AddKey() => LanguageData.Add(EmptyRow($"Key:{LanguageData.Count}"));

    public void RemoveKey(int index)
    {
        if (HasRow(index))
            LanguageData.RemoveAt(index);
    }

    /// <summary>Moves a row.</summary>
    public void InsertKey(int from, int to)
    {
        if (!HasRow(from) || !HasRow(to))
            return;
        var row = LanguageData[from];
        LanguageData.RemoveAt(from);
        // The target index counts after the removal: moving row 0 to 2 in A, B, C gives B, C, A.
        LanguageData.Insert(to, row);
    }

    /// <summary>Inserts an empty row.</summary>
    public void InsertKey(int to)
    {
        // The target must be an existing row, so this cannot append; AddKey does that.
        if (HasRow(to))
            LanguageData.Insert(to, EmptyRow(""));
    }

    private bool HasRow(int index) => index >= 0 && index < LanguageData.Count;

    private LanguageData EmptyRow(string key) => new() { Key = key, Value = [.. LanguageType.Select(_ => "")] };
}
