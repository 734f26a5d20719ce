using System.Text.RegularExpressions;
using Ranvesh.Game;

namespace Ranvesh.Desktop.Tests;

/// <summary>A first launch in a real window.</summary>
public sealed class StartUpTests : IDisposable
{
    private const string Asking = "Waiting for consent";

    private readonly Household home = new();
    private readonly DirectoryInfo elsewhere = Directory.CreateTempSubdirectory("ranvesh unpacked ");

    public void Dispose()
    {
        home.Dispose();
        elsewhere.Delete(recursive: true);
    }

    [Fact]
    public void TheUnpackedArchivePlaysFromAFirstLaunchAndResumes()
    {
        var program = Unpack();
        Assert.Equal(FilesIn(SourceTree.ContentFolder), FilesIn(Path.Join(program, "content")));
        Assert.Superset(
            new HashSet<string> { "README.txt", "OFL.txt", "SkiaSharp/LICENSE.txt" },
            FilesIn(Path.Join(program, "licences")).ToHashSet()
        );
        // A program that relied on an installed runtime would look for it here.
        home.Settings["DOTNET_ROOT"] = home.Folder;
        string[] command = [Path.Join(program, "Ranvesh")];
        var (accept, pages) = (ConsentButton("Accept"), new FrontPages());
        var tutorialOffer = FrontPages.Dialog("WatchTeaching", asks: true);

        using var first = new RealWindow(home.Settings, Asking, command);
        first.ClickUntil(accept, $"{DataManager.SaveType.PlayerProfile} Save!");
        first.Game.WaitForLog(Household.Ready);
        pages.StartRun(first);
        first.WaitToSee(tutorialOffer.Message);
        first.ClickUntil(tutorialOffer.Button, () => !first.Shows(tutorialOffer.Message));
        var battle = new FirstBattle(home, first.Size);
        battle.Enter(first);
        battle.PlayCard(first);
        Assert.Equal(0, first.Close());

        using var second = new RealWindow(home.Settings, Household.Ready, command);
        battle.Enter(second);

        Assert.DoesNotContain(Asking, second.Game.Log);
        Assert.Equal(Place(first), Place(second));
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

    private string Unpack()
    {
        var name = $"Ranvesh-{App.Version}-linux-x64";
        var archive = Path.Join(SourceTree.Root, "artifacts", "packages", $"{name}.tar.gz");
        Assert.True(File.Exists(archive), "Run 'scripts/package linux-x64' first, as scripts/test does.");
        Shell.Run("tar", "-xzf", archive, "-C", elsewhere.FullName);
        return Path.Join(elsewhere.FullName, name);
    }
}
