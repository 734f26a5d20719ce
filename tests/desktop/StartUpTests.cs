using Ranvesh.Game;

namespace Ranvesh.Desktop.Tests;

/// <summary>Starts the whole game in a real window. A headless copy says where the consent's buttons are.</summary>
public sealed class StartUpTests : IDisposable
{
    private const string Asking = "Waiting for consent";
    private const string Ready = "Ready to play";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ranvesh-");
    private readonly HeadlessHost twin = new(GameStart.ReadContent(SourceTree.ContentFolder));

    public StartUpTests()
    {
        GameStart.Begin();
        twin.Run(2);
    }

    public void Dispose()
    {
        twin.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AFirstLaunchAsksForConsentAndASecondDoesNot()
    {
        var settings = new Dictionary<string, string> { ["RANVESH_DataFolder"] = folder.FullName };
        using (var first = new RealWindow(settings, Asking))
        {
            ClickUntil(first, "Accept", () => first.Game.Log.Contains(Ready));
            Assert.Equal(0, first.Close());
            File.Delete(new LogFile(folder.FullName).FilePath);
        }

        using var second = new RealWindow(settings, Ready);
        Assert.DoesNotContain(Asking, second.Game.Log);
    }

    [Fact]
    public void DecliningQuits()
    {
        using var window = new RealWindow([], Asking);

        ClickUntil(window, "Decline", () => window.Game.HasEnded);

        Assert.Equal(0, window.Game.WaitForExit().Code);
        Assert.DoesNotContain(Ready, window.Game.Log);
    }

    // The consent takes no clicks while it pops up.
    private void ClickUntil(RealWindow window, string widget, Func<bool> done)
    {
        var point = UICamera.Main!.WorldToScreen(twin.FindWidget(widget)!.WorldRect.Center.WithZ(0));
        Assert.True(SpinWait.SpinUntil(Click, GameProcess.Patience), window.Game.Log);

        bool Click()
        {
            window.Click(point);
            return done();
        }
    }
}
