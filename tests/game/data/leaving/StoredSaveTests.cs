/*
 * Each case copies one stored save into a folder of its own, starts a game on it and runs the game
 * for a second. The game must then stand on the home page or the map, with a sound store and a
 * team that is not empty. The copy keeps the stored file as it was, whatever the game writes while
 * it runs.
 */
namespace Ranvesh.Game.Tests;

/// <summary>Saves that the game wrote before it kept rewards, defeats and events under way still load to a playable screen.</summary>
public sealed class StoredSaveTests
{
    [Theory]
    [InlineData("home", true)]
    [InlineData("map", false)]
    [InlineData("chance", false)]
    [InlineData("reward", false)]
    [InlineData("defeat", false)]
    [InlineData("last-boss-reward", false)]
    [InlineData("run-ended", true)]
    public void An_older_save_resumes_to_the_home_page_or_the_map(string name, bool home)
    {
        var folder = Directory.CreateTempSubdirectory("ranvesh-stored-").FullName;
        File.Copy(
            Path.Join(AppContext.BaseDirectory, "data", "stored", $"{name}.sav"),
            Path.Join(folder, SaveFile.FileName)
        );
        try
        {
            Resumes(folder, home);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The game is disposed when this returns, which has to happen before the caller deletes the
    /// folder it was given.
    /// </summary>
    private static void Resumes(string folder, bool home)
    {
        using var game = new TestGame(new TestGameOptions { DataFolder = folder });
        game.Run(1);

        Assert.Equal(home, game.Main.IsMainMenu);
        Assert.True(home ? game.IsShowing<UIMainPageWindow>() : game.IsShowing<UIMapWindow>());
        Assert.Equal(StoreState.Sound, SaveFile.State);
        Assert.NotEmpty(game.Main.PlayerTeamTotalCount(out _));
        // A run that goes on must still have a choice not yet passed, or the map would lead
        // nowhere.
        if (!home)
            Assert.Contains(Journey.Choices, node => !node.Pass);
        else
            Assert.True(game.Main.StorageScore > 0);
    }
}
