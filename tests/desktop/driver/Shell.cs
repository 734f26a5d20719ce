/*
 * Runs a program to its end and fails the calling test, quoting what the program wrote to its
 * error stream, unless it exits with zero.
 */
using System.Diagnostics;

namespace Ranvesh.Desktop.Tests;

/// <summary>Runs the system's own commands.</summary>
internal static class Shell
{
    public static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        // Reading before waiting matters: a program that fills the error pipe would otherwise
        // never end.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {errors}");
    }
}
