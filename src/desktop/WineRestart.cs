using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ranvesh.Desktop;

/// <summary>Starts the game again without the runtime's guard on the code it generates, where Wine cannot give it.</summary>
internal static class WineRestart
{
    // The runtime reads it only as it starts, so the program must start again to have it.
    private const string Guard = "DOTNET_EnableWriteXorExecute";

    /// <summary>The exit code of the game started again, or null where it runs as it is.</summary>
    public static int? RunAgainIfNeeded(string[] arguments)
    {
        // Set by whoever started us, and by the first start for the second, which so never starts a third.
        if (!OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable(Guard) is not null || !UnderWine())
            return null;
        var program = Environment.ProcessPath ?? throw new InvalidOperationException("The program has no path.");
        var start = new ProcessStartInfo(program) { UseShellExecute = false, Environment = { [Guard] = "0" } };
        // A program run by the shared host is named to it first.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var again = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        KillTogether.Bind(again.Handle);
        again.WaitForExit();
        return again.ExitCode;
    }

    // Wine's own system library has an export that Windows' lacks.
    private static bool UnderWine() =>
        NativeLibrary.TryLoad("ntdll.dll", out var system)
        && NativeLibrary.TryGetExport(system, "wine_get_version", out _);
}
