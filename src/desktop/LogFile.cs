using System.Text;

namespace Ranvesh.Desktop;

/// <summary>Keeps the log in the data folder. A full file replaces the one before it, so there are two at most.</summary>
internal sealed class LogFile(string folder, long mostBytes = LogFile.DefaultMostBytes)
{
    private const long DefaultMostBytes = 1024 * 1024;

    private readonly Lock gate = new();

    public string FilePath { get; } = Path.Combine(folder, "ranvesh.log");

    public void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Message}{Environment.NewLine}";
        lock (gate)
        {
            try
            {
                Directory.CreateDirectory(folder);
                var file = new FileInfo(FilePath);
                if (file.Exists && file.Length + Encoding.UTF8.GetByteCount(line) > mostBytes)
                    file.MoveTo(Path.Combine(folder, "ranvesh.old.log"), overwrite: true);
                File.AppendAllText(FilePath, line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full or locked disk is no reason to stop the game.
                Console.Error.Write(line);
            }
        }
    }
}
