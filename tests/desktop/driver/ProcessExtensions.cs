using System.Diagnostics;

namespace Ranvesh.Desktop.Tests;

/// <summary>What <see cref="Process"/> lacks.</summary>
internal static class ProcessExtensions
{
    /// <summary>Sends the signal that lets a process tidy up before it ends.</summary>
    public static void AskToEnd(this Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }
}
