/*
 * Runs the game from start to exit code. Main first lets WineRestart run the program again and, if
 * it did, returns that run's code. Otherwise it reads the settings, opens the log and stays in
 * DesktopHost.Run until the player leaves. Errors end in Fail, which logs them, tells the player
 * and gives the failure code.
 */
namespace Ranvesh.Desktop;

/// <summary>Starts the game, and tells the player why when it cannot go on.</summary>
internal static class Program
{
    private const int Failure = 1;

    /// <summary>
    /// Null until the settings have been read, which is how Fail tells a failed start from a later
    /// error.
    /// </summary>
    private static LogFile? log;

    [STAThread]
    private static int Main(string[] arguments)
    {
        // Covers exceptions on other threads, which the try block below cannot catch.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Fail(crash.ExceptionObject));
        try
        {
            if (WineRestart.RunAgainIfNeeded(arguments) is { } code)
                return code;
            var file = Path.Combine(AppContext.BaseDirectory, "settings.json");
            var settings = Settings.Read(file, Environment.GetEnvironmentVariables());
            log = new LogFile(settings.DataFolder);
            Log.Written += log.Write;
            DesktopHost.Run(settings);
            return 0;
        }
        catch (Exception error)
        {
            return Fail(error);
        }
    }

    private static unsafe int Fail(object error)
    {
        var message = error switch
        {
            HostException missing => missing.Message,
            ContentException mistake => $"Ranvesh found a mistake in {mistake.Message}",
            _ when log is null => $"Ranvesh cannot start: {error}",
            _ => $"Sorry, Ranvesh has stopped because of an error. The details are in {log.FilePath}",
        };
        Log.Error($"{error}");
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
        return Failure;
    }
}
