namespace Ranvesh.Engine;

/// <summary>
/// A file that has one writer and is replaced in one step, with its previous form kept beside it. What this program did
/// not write or cannot read is never overwritten: it is set aside under another name.
/// </summary>
internal sealed class GuardedFile : IDisposable
{
    private readonly string path;
    private readonly Func<byte[], bool> isSound;
    private FileStream? claim;
    private byte[]? lastSeen;

    public GuardedFile(string path, Func<byte[], bool> isSound)
    {
        (this.path, this.isSound) = (Path.GetFullPath(path), isSound);
        try
        {
            Claim();
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // Any other failure comes up again, and is reported, at the first write.
            IsInUse = failure is IOException && File.Exists(LockPath);
        }
    }

    /// <summary>Another program had claimed the file when this one opened it.</summary>
    public bool IsInUse { get; }

    public bool Exists => File.Exists(path) || File.Exists(PreviousPath);

    private string LockPath => Path.ChangeExtension(path, "lock");
    private string PreviousPath => Sibling("previous");

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public byte[]? ReadCurrent() => lastSeen = Read(path);

    public byte[]? ReadPrevious() => Read(PreviousPath);

    public void Write(byte[] bytes)
    {
        if (IsInUse)
            throw new IOException($"Another program is using '{path}'.");
        var found = Read(path);
        if (found is not null && found.SequenceEqual(bytes))
            return;

        Claim();
        var draft = Sibling("new");
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (!IsSound(ReadPrevious()))
            SetAside(PreviousPath);
        if (!IsSound(found) || !found.SequenceEqual(lastSeen))
            SetAside(path);
        if (File.Exists(path))
            File.Replace(draft, path, PreviousPath);
        else
            File.Move(draft, path);
        lastSeen = bytes;
    }

    public void Dispose() => claim?.Dispose();

    private static byte[]? Read(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllBytes(file) : null;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return null;
        }
    }

    private bool IsSound(byte[]? bytes) => bytes is not null && isSound(bytes);

    // The system lets go of the lock when the process ends, however it ends.
    private void Claim()
    {
        if (claim is not null)
            return;
        new FileInfo(path).Directory?.Create();
        claim = new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    private void SetAside(string file)
    {
        if (File.Exists(file))
            File.Move(file, Enumerable.Range(1, int.MaxValue).Select(n => Sibling($"damaged-{n}")).First(IsFree));

        static bool IsFree(string name) => !Path.Exists(name);
    }

    private string Sibling(string mark) => Path.ChangeExtension(path, mark + Path.GetExtension(path));
}
