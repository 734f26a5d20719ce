/*
 * Plays the game in a real window while its saves fail, or while another copy uses the same data,
 * and checks that the player is told and nothing is lost. The constructor gives the household
 * known savings before each test. The two failure tests share FailToSaveUntil, which provokes a
 * save, waits for the dialog, and then lifts the obstacle.
 */
namespace Ranvesh.Desktop.Tests;

/// <summary>The real game when it cannot save.</summary>
public sealed class SaveTroubleTests : IDisposable
{
    private const int Savings = 321;

    private readonly Household home = new();
    private readonly FrontPages pages = new();

    public SaveTroubleTests() => home.MoveIn(Savings);

    public void Dispose()
    {
        // A test that failed early may have left the folder write-protected, and its files could
        // then not be deleted.
        AllowWriting();
        home.Dispose();
    }

    [Fact]
    public void AnUnwritableFolderIsToldAndLosesNothing()
    {
        Shell.Run("chmod", "-R", "a-w", home.Folder);
        // Permissions do not bind root while it has this capability.
        string[] bound = Environment.IsPrivilegedProcess
            ? ["setpriv", "--bounding-set=-dac_override", "--inh-caps=-dac_override"]
            : [];

        FailToSaveUntil(AllowWriting, [.. bound, .. GameProcess.Built]);
    }

    [Fact]
    public void AFullDiskIsToldAndLosesNothing()
    {
        // Writes to /dev/full fail as on a full disk, so the links make just these two files fail,
        // and deleting them is the cure.
        string[] written = [Path.Join(home.Folder, "SaveData.new.sav"), new LogFile(home.Folder).FilePath];
        foreach (var file in written)
            File.CreateSymbolicLink(file, "/dev/full");

        FailToSaveUntil(() => Array.ForEach(written, File.Delete), GameProcess.Built);
    }

    [Fact]
    public void ASecondCopySaysSoAndQuitsWhileTheFirstPlaysOn()
    {
        var dialog = FrontPages.Dialog("SaveInUse");
        using var first = new RealWindow(home.Settings, Household.Ready);
        using var second = new RealWindow(home.Settings);
        second.WaitToSee(dialog.Message);
        pages.StartRun(first);
        first.Game.WaitUntil(() => home.Read().HasRun, () => "The first copy did not save.");
        // Taken once the first copy's run is on disk, so that a later difference would show that
        // the second copy's end disturbed the saves.
        var saves = home.Saves;

        second.ClickUntil(dialog.Button, () => second.Game.HasEnded);

        Assert.Equal(0, second.Game.WaitForExit().Code);
        Assert.Equal(saves, home.Saves);
        Assert.Equal(0, first.Close());
        Assert.Equal((Savings, true), home.Read());
    }

    private void AllowWriting() => Shell.Run("chmod", "-R", "u+w", home.Folder);

    private void FailToSaveUntil(Action mend, string[] command)
    {
        var saves = home.Saves;
        var dialog = FrontPages.Dialog("SaveFailed");
        using var window = new RealWindow(home.Settings, Household.Ready, command);

        pages.StartRun(window);

        window.WaitToSee(dialog.Message);
        Assert.Equal(saves, home.Saves);
        mend();
        // The old save was still in place before the mending, so the run has to be saved between
        // then and the exit.
        Assert.Equal(0, window.Close());
        Assert.Equal((Savings, true), home.Read());
    }
}
