namespace Ranvesh.Game.Data;

/// <summary>A list that can be edited without knowing the type of its items.</summary>
public interface ListSort
{
    int Count { get; }

    object? GetDataToObject(int index);

    bool SetDataFromObject(int index, object item);

    bool RemoveAt(int index);

    bool RemoveFromObject(object obj);

    void Sort();

    void SortFromObject(object comparer);

    void InsertFromObject(int index, object item);

    void InsertFromObject(int from, int to);
}
