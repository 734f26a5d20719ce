/*
 * Takes a packaged build through a first launch, from the consent question to a first battle, then
 * launches it again and checks that it resumes in the same place. Both archive tests unpack into a
 * temporary folder and share PlaysFromAFirstLaunchAndResumes, with their own command and tolerance
 * for stray pixels. Clicks are aimed with Sights taken from a twin of the game that runs inside
 * the test. The archives must have been packaged beforehand. DecliningQuits uses the program built
 * with the tests instead.
 */
using System.IO.Compression;
using System.Text.RegularExpressions;
using Ranvesh.Game;

namespace Ranvesh.Desktop.Tests;

/// <summary>A first launch in a real window.</summary>
public sealed class StartUpTests : IDisposable
{
    private const string Asking = "Waiting for consent";

    /// <summary>
    /// No test here calls MoveIn, so the game finds no earlier player and has to ask for consent.
    /// </summary>
    private readonly Household home = new();
    /// <summary>
    /// The spaces in the name make the archives prove themselves in a path with spaces.
    /// </summary>
    private readonly DirectoryInfo elsewhere = Directory.CreateTempSubdirectory("ranvesh unpacked ");

    public void Dispose()
    {
        home.Dispose();
        elsewhere.Delete(recursive: true);
    }

    [Fact]
    public void TheUnpackedArchivePlaysFromAFirstLaunchAndResumes()
    {
        var program = Unpack("linux-x64");
        PlaysFromAFirstLaunchAndResumes(program, [Path.Join(program, "Ranvesh")], Sight.StrayPixelShare);
    }

    [WineFact]
    public void TheWindowsArchivePlaysUnderWine()
    {
        var program = Unpack("win-x64");
        var prefix = Path.Join(elsewhere.FullName, "wine");
        // Nothing is set for the runtime: a player who opens it from a file manager sets nothing either.
        home.Settings["WINEPREFIX"] = prefix;
        home.Settings["WINEDEBUG"] = "-all";
        // A new prefix says so on the error stream, which the game's own errors share.
        Shell.Run("env", $"WINEPREFIX={prefix}", "WINEDEBUG=-all", "DISPLAY=", "wineboot", "--init");
        // Returns when the prefix's processes have ended, so the setup is complete before the game
        // starts in it.
        Shell.Run("env", $"WINEPREFIX={prefix}", "wineserver", "--wait");
        try
        {
            PlaysFromAFirstLaunchAndResumes(
                program,
                ["wine", Path.Join(program, "Ranvesh.exe")],
                Sight.StrayPixelShareOfOtherFontEngines
            );
        }
        finally
        {
            // Wine's processes can outlive the game, and Dispose deletes the folder that holds
            // their prefix. The wait therefore also runs when the test fails.
            Shell.Run("env", $"WINEPREFIX={prefix}", "wineserver", "--wait");
        }
    }

    private void PlaysFromAFirstLaunchAndResumes(string program, string[] command, double strayPixelShare)
    {
        // The content must match file for file, so a surplus file fails as well as a missing one.
        // The licences may include more than those listed.
        Assert.Equal(FilesIn(SourceTree.ContentFolder), FilesIn(Path.Join(program, "content")));
        Assert.Superset(
            new HashSet<string> { "README.txt", "OFL.txt", "SkiaSharp/LICENSE.txt" },
            FilesIn(Path.Join(program, "licences")).ToHashSet()
        );
        // A program that relied on an installed runtime would look for it here.
        home.Settings["DOTNET_ROOT"] = home.Folder;
        var (accept, pages) = (ConsentButton("Accept"), new FrontPages());
        var tutorialOffer = FrontPages.Dialog("WatchTeaching", asks: true);

        using var first = new RealWindow(home.Settings, Asking, command) { StrayPixelShare = strayPixelShare };
        first.ClickUntil(accept, $"{DataManager.SaveType.PlayerProfile} Save!");
        first.Game.WaitForLog(Household.Ready);
        pages.StartRun(first);
        first.WaitToSee(tutorialOffer.Message);
        // With asks set, the dialog's button is No, so this turns the tutorial down.
        first.ClickUntil(tutorialOffer.Button, () => !first.Shows(tutorialOffer.Message));
        // Can be made only now: FirstBattle copies the household and looks for a battle among the
        // choices of its saved run.
        var battle = new FirstBattle(home, first.Size);
        battle.Enter(first);
        battle.PlayCard(first);
        Assert.Equal(0, first.Close());

        using var second = new RealWindow(home.Settings, Household.Ready, command)
        {
            StrayPixelShare = strayPixelShare,
        };
        // The first game closed in mid-battle, yet the second must show the map again, since Enter
        // begins by clicking the battle's node there.
        battle.Enter(second);

        Assert.DoesNotContain(Asking, second.Game.Log);
        Assert.Equal(Place(first), Place(second));
        // Both games write to one log file, and the first one's Log reads to its end, so lines
        // from the second launch are checked too.
        Assert.DoesNotMatch("Warning|Error", first.Game.Log);
    }

    [Fact]
    public void DecliningQuits()
    {
        var decline = ConsentButton("Decline");
        using var window = new RealWindow([], Asking);

        window.ClickUntil(decline, () => window.Game.HasEnded);

        Assert.Equal(0, window.Game.WaitForExit().Code);
        Assert.DoesNotContain(Household.Ready, window.Game.Log);
    }

    private static Sight ConsentButton(string name)
    {
        using var twin = new TestGame(new TestGameOptions { Consent = false, Boot = false });
        twin.Run(2);
        return Sight.Of(twin, name);
    }

    /// <summary>
    /// Picks the lines that tell which map was opened and which battle was set up. Taking two
    /// matters for the first game, whose Log runs on into the second's lines.
    /// </summary>
    private static string[] Place(RealWindow window) =>
        [
            .. Regex
                .Matches(window.Game.Log, "(Opening the map|Setting up the battle) .*")
                .Take(2)
                .Select(line => line.Value),
        ];

    private static IEnumerable<string> FilesIn(string folder) =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file))
            .Order();

    private string Unpack(string platform)
    {
        var name = $"Ranvesh-{App.Version}-{platform}";
        var zipped = platform.StartsWith("win-", StringComparison.Ordinal);
        var archive = Path.Join(SourceTree.Root, "artifacts", "packages", name + (zipped ? ".zip" : ".tar.gz"));
        Assert.True(File.Exists(archive), $"Run 'scripts/package {platform}' first, as scripts/test does.");
        if (zipped)
            ZipFile.ExtractToDirectory(archive, elsewhere.FullName);
        else
            Shell.Run("tar", "-xzf", archive, "-C", elsewhere.FullName);
        // The archive is expected to hold a single top folder that bears its own name.
        return Path.Join(elsewhere.FullName, name);
    }
}

/// <summary>A test of the Windows archive, which needs Wine to run here.</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute()
    {
        // The test is skipped, not failed, where no folder on the PATH holds a file named wine. A
        // missing PATH counts as empty.
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        if (!path.Split(Path.PathSeparator).Any(folder => File.Exists(Path.Join(folder, "wine"))))
            Skip = "Wine is not installed.";
    }
}
