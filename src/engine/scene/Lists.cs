namespace Ranvesh.Engine;

/// <summary>For long lists of short-lived things.</summary>
public static class Lists
{
    /// <summary>Removes this very object, looking from the newest end. False when it is not there.</summary>
    public static bool RemoveNewest<T>(this List<T> list, T item)
        where T : class
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(list[i], item))
                continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }
}
