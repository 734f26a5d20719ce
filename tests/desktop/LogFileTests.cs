/*
 * Checks that LogFile drops old lines to keep to its bound, but not the newest.
 */
namespace Ranvesh.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void KeepsTheNewestLinesWithinItsBound()
    {
        var log = new LogFile(folder.FullName, mostBytes: 500);

        for (var i = 0; i < 200; i++)
            log.Write(new LogEntry(LogLevel.Warning, $"line {i}"));

        // The 200 lines come to some 3000 bytes or more, so the sum over all files stays in range
        // only if older lines go.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 500, 1000);
        Assert.EndsWith("Warning: line 199", File.ReadLines(log.FilePath).Last());
    }
}
