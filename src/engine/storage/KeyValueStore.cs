namespace Ranvesh.Engine;

/// <summary>Texts by key, kept in one scrambled file that is written only when asked.</summary>
public sealed class KeyValueStore : IDisposable
{
    private readonly GuardedFile file;
    private readonly string passphrase;
    private readonly Func<string, string, bool> isReadable;
    private readonly StoreContent content;

    /// <summary>Opens the store. <paramref name="isReadable"/> judges the text that is stored under a key.</summary>
    public KeyValueStore(string path, string passphrase, Func<string, string, bool> isReadable)
    {
        (this.passphrase, this.isReadable) = (passphrase, isReadable);
        file = new GuardedFile(path, bytes => StoreContent.Decode(bytes, passphrase)?.StringData.All(IsSound) == true);
        var current = StoreContent.Decode(file.ReadCurrent(), passphrase);
        var previous = StoreContent.Decode(file.ReadPrevious(), passphrase);
        content = current ?? previous ?? new StoreContent();

        if (current is null && file.Exists)
            State = previous is null ? StoreState.Lost : StoreState.Restored;
        foreach (var damaged in content.StringData.Where(entry => !IsSound(entry)).ToArray())
        {
            damaged.Value = previous?.StringData.Find(entry => entry.Key == damaged.Key && IsSound(entry))?.Value;
            State = damaged.Value is null || State == StoreState.Lost ? StoreState.Lost : StoreState.Restored;
        }
        if (file.IsInUse)
            State = StoreState.InUse;
    }

    public StoreState State { get; }

    /// <summary>Why the last <see cref="Flush"/> failed; null when it did not.</summary>
    public string? Failure { get; private set; }

    /// <summary>Empty when the key has no text.</summary>
    public string GetString(string key) => Find(key)?.Value ?? "";

    public void SetString(string key, string value)
    {
        if (Find(key) is { } entry)
            entry.Value = value;
        else
            content.StringData.Add(new() { Key = key, Value = value });
    }

    /// <summary>Writes the file. On failure the old file stays whole, and the values stay here for the next try.</summary>
    public bool Flush()
    {
        try
        {
            file.Write(content.Encode(passphrase));
            Failure = null;
        }
        catch (Exception failure) when (GuardedFile.IsDiskFailure(failure))
        {
            Failure = failure.Message;
        }
        return Failure is null;
    }

    public void Dispose() => file.Dispose();

    private StoreContent.Entry<string>? Find(string key) => content.StringData.Find(entry => entry.Key == key);

    private bool IsSound(StoreContent.Entry<string> entry) =>
        string.IsNullOrEmpty(entry.Value) || isReadable(entry.Key, entry.Value);
}
