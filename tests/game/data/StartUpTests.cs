/*
 * Follows the game from launch to its first screen, through consent, preloading and the resuming
 * of a saved run, and checks how the camera answers to the window's size. The loading tests start
 * with Boot off, look at the game while it is still loading and then call FinishLoading. Managers
 * such as DataManager and ModelManager are static, so after a restart they are read as those of
 * the new game.
 */
namespace Ranvesh.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_launch_waits_for_consent_fills_the_pools_and_opens_the_home_page_and_a_second_does_not_ask()
    {
        using var game = new TestGame(
            new TestGameOptions
            {
                Consent = false,
                Boot = false,
                Preload = true,
            }
        );
        // Three seconds pass without an answer. Loading must still be waiting then, with both
        // windows up and neither Initialization nor the home page reached.
        game.Run(3);
        Assert.True(game.IsShowing<UILoadingWindow>() && game.IsShowing<UIPersonalInformationPrivacyWindow>());
        Assert.False(game.Main.Initialization || game.IsShowing<UIMainPageWindow>());

        game.Tap("Accept");
        game.FinishLoading();

        Assert.True(game.IsShowing<UIMainPageWindow>());
        Assert.True(ModelManager.Instance.PoolContains("Unit/Pig"));
        Assert.NotNull(game.Main.GetMainCharacter());

        // Consent is not switched on here, so reaching the home page without a tap rests on the
        // answer stored by the first launch.
        using var again = game.Restart(options => options with { Boot = true, Preload = false });
        Assert.True(again.IsShowing<UIMainPageWindow>());
        var collection = DataManager.GetSave<IllustrationSave>();
        // The collection already has DogMix besides Dog, while Husky is absent.
        Assert.Equal(
            [true, true, false],
            new[] { "Dog", "DogMix", "Husky" }.Select(name => collection.Contains(TestGame.Card(name).ID))
        );
    }

    [Theory]
    [InlineData(false, "Sounds/BGM/Home")]
    [InlineData(true, "Sounds/BGM/Map")]
    public void The_first_screens_tune_is_readied_before_the_units_and_the_rest_of_the_music(bool savedRun, string tune)
    {
        using var game = new TestGame();
        if (savedRun)
        {
            game.Main.EnterTheMap();
            game.Main.AddPlayerTeam(TestGame.Card("Husky"));
        }
        game.Main.Save();
        using var again = game.Restart(options => options with { Boot = false, Preload = true });
        // A lambda, so that each call reads the list of prepared sounds as it stands at that
        // moment.
        var music = () =>
            again.Platform.Sounds.Prepared.Select(sound => sound.Path).Where(path => path.StartsWith("Sounds/BGM/"));

        // Stops as soon as the first unit's model is in the pool. That only one tune has been
        // prepared by then proves the order: first this tune, then the units, then the other
        // music.
        again.RunUntil(() =>
            ModelManager.Instance.PoolContains(DataManager.GetUnitPath(DataManager.GetUnitObject().Records[0].IDName))
        );
        Assert.Equal([tune], music());
        again.FinishLoading();

        Assert.Equal(tune, again.Platform.Sounds.Played.First(sound => sound.Tune is not null).Path);
        // Distinct keeps a tune that was prepared more than once from hiding a missing one.
        Assert.Equal(Resources.LoadAll<Sound>("Sounds/BGM/").Length, music().Distinct().Count());
    }

    [Fact]
    public void A_saved_run_resumes_on_the_map_even_when_the_loading_screen_calls_back_too_early()
    {
        using var game = new TestGame();
        var husky = TestGame.Card("Husky");
        game.Main.SetDifficulty(DifficultyLevel.Difficult);
        // Husky enters the deck by two ways, packed here before the run and added by AddPlayerTeam
        // after it starts, which is why its count is 2 after the restart.
        game.Main.AvailableCard.Add(husky);
        game.Main.EnterTheMap();
        game.Main.AddPlayerTeam(husky);
        game.Main.SetIgnoreCard(husky, true);
        (game.Main.Hp, game.Main.Money, game.Main.StorageScore) = (13, 45, 70);
        game.Main.Save();

        using var again = game.Restart(options => options with { Boot = false });
        again.Step(3);
        // Fires the loading screen's callback after only three steps, long before loading is
        // finished. The run must still resume as stored.
        UIManager.Window<UILoadingWindow>().Content.CallBack();
        again.FinishLoading();

        var main = again.Main;
        Assert.True(again.IsShowing<UIMapWindow>() && main.IsStartTheGame);
        // GetWindow has to return null, so the home page must not have been opened on the way to
        // the map.
        Assert.Null(UIManager.Instance.GetWindow<UIMainPageWindow>());
        Assert.Equal(
            (13, 45, 70, DifficultyLevel.Difficult),
            (main.Hp, main.Money, main.StorageScore, main.Difficulty)
        );
        Assert.Equal(2, main.PlayerTeamTotalCount(out _).Single(card => card.ID == husky.ID).Number);
        Assert.True(main.GetIgnoreCard(husky.ID));
        Assert.Equal((husky.ID, 2), (main.AvailableCard.Single().ID, main.Cost));
    }

    /// <summary>
    /// Up to a width of 1.7 times the height, the view grows taller to keep its width: 1500 by 1000
    /// gives 2.92 × 1.7 / 1.5, about 3.31. Beyond that it stays at 2.92. The rows share one game
    /// and their order counts, since a width of 0 must keep the value left by the 1000 row.
    /// </summary>
    [Fact]
    public void The_camera_keeps_the_field_in_view_as_the_window_is_resized()
    {
        using var game = new TestGame();
        foreach (
            var (width, halfHeight) in new[]
            {
                (1500, 2.92f * 1.7f / 1.5f),
                (1000, 2.92f * 1.7f),
                (0, 2.92f * 1.7f),
                (2100, 2.92f),
            }
        )
        {
            game.Runtime.ScreenSize = new Vector2(width, 1000);
            game.Step();
            Assert.Equal(halfHeight, WorldCamera.Main?.HalfHeight ?? 0, 0.001f);
        }
    }
}
