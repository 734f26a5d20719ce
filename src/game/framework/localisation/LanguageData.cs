namespace Ranvesh.Game.Framework;

/// <summary>One row of the language table: a key and its text in each language.</summary>
public sealed class LanguageData
{
    public string Key { get; set; } = "";
    public List<string> Value { get; init; } = [];

    /// <summary>Appends so many empty texts.</summary>
    public void Add(int count) => Value.AddRange(Enumerable.Repeat("", count));

    public void Remove() => Remove(Value.Count - 1);

    public void Remove(int index)
    {
        if (index >= 0 && index < Value.Count)
            Value.RemoveAt(index);
    }
}
