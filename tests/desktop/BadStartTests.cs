/*
 * Starts the built game under conditions in which it cannot run, and checks that it ends with exit
 * code 1 and says why. Each test runs a GameProcess of its own and judges it by its exit code, its
 * error stream and, for the crash, its log. The broken-file test runs a copy of the program, so
 * the build output stays intact.
 */
namespace Ranvesh.Desktop.Tests;

public sealed class BadStartTests : IDisposable
{
    private readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("ranvesh-program-");

    public void Dispose() => copy.Delete(recursive: true);

    [Fact]
    public void WithoutADisplayThereIsOneClearLine()
    {
        using var game = new GameProcess([]);

        var (code, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains("cannot find a display", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("settings.json", "{\n  \"Seed\": 1\n  \"Scene\": \"A\"\n}")]
    [InlineData("content/things/Broken.svg", "<svg>\n<g>\n</svg>")]
    public void ABrokenFileIsNamedWithItsLine(string file, string text)
    {
        // The copy comes first, because CopyTo refuses to replace a file that is already there.
        CopyProgram();
        var path = Path.Combine(copy.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        using var game = new GameProcess(
            new() { ["SDL_VIDEO_DRIVER"] = "dummy" },
            ["dotnet", Path.Combine(copy.FullName, "Ranvesh.dll")]
        );

        var (code, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains($"{file}:3: ", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void ACrashIsLoggedWithItsStackAndThePlayerIsToldWhere()
    {
        using var game = new GameProcess(new() { ["SDL_VIDEO_DRIVER"] = "dummy", ["RANVESH_Scene"] = "Scene/Nowhere" });

        var (code, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains(game.DataFolder, errors);
        Assert.Contains("Scene/Nowhere", game.Log);
        Assert.Contains("at Ranvesh.Engine.", game.Log);
    }

    private void CopyProgram()
    {
        // Takes the top level only. Subfolders stay behind, so the test creates the one its file
        // needs.
        foreach (var file in new DirectoryInfo(AppContext.BaseDirectory).EnumerateFiles())
            file.CopyTo(Path.Combine(copy.FullName, file.Name));
    }
}
