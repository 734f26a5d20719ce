/*
 * Checks how the game copes with save files that are damaged, out of range, outdated, locked or
 * impossible to write. RestartAfter lays down two saves, 10 money and then 20, lets a mishap
 * strike and starts the game again with loading unfinished. Tamper alters documents in the latest
 * save only, so the amount of money read back tells which save a document came from. Where a
 * notice is due, the test calls Dismiss before it lets loading go on.
 */
namespace Ranvesh.Game.Tests;

public sealed class SaveFileTests
{
    /// <summary>
    /// The fallback works document by document. Only the first row spoils the profile, which holds
    /// the money, so only there does the previous save's 10 return; the other rows keep 20. The
    /// texts cover a value of the wrong type, a null entry, an array in place of an object and JSON
    /// that breaks off.
    /// </summary>
    [Theory]
    [InlineData("PlayerProfile", """{"m_Hp":"full"}""", 10)]
    [InlineData("CardSave", """{"m_PlayerTeam":[null]}""", 20)]
    [InlineData("MapSave", "[1, 2]", 20)]
    [InlineData("AchievementSave", """{"m_AchievementData":[{"ID":""", 20)]
    public void An_unreadable_document_gives_way_to_its_previous_form_and_the_player_is_told_once(
        string key,
        string text,
        int money
    )
    {
        using var game = new TestGame();
        using var again = RestartAfter(game, path => Tamper(path, (key, text)));
        // Taken before loading goes on, to compare with the copy that is set aside beside the save
        // under the extension damaged-1.sav.
        var damaged = File.ReadAllBytes(again.SavePath);

        Dismiss(again, "SaveRestored");
        again.FinishLoading();

        Assert.Equal((money, true), (again.Main.Money, again.Main.IsStartTheGame));
        Assert.Equal(damaged, File.ReadAllBytes(Path.ChangeExtension(again.SavePath, "damaged-1.sav")));
        // With Expected emptied and no notice dismissed, the third start has to pass as an
        // ordinary one, and the recovered money must have been stored.
        using var third = again.Restart(options => options with { Boot = true, Expected = [] });
        Assert.Equal(money, third.Main.Money);
    }

    [Fact]
    public void With_nothing_readable_the_game_says_so_starts_afresh_and_keeps_the_files()
    {
        using var game = new TestGame();
        // The pattern takes in the previous save as well as the latest, so there is nothing left
        // to fall back on. Both are later found set aside with their contents intact.
        using var again = RestartAfter(
            game,
            path => Array.ForEach(Saves(game, "*.sav"), file => File.WriteAllText(file, "noise"))
        );

        Dismiss(again, "SaveLost");
        again.FinishLoading();

        Assert.True(again.Main.IsMainMenu);
        Assert.Equal(["noise", "noise"], Saves(again, "*damaged*").Select(File.ReadAllText));
    }

    [Fact]
    public void Lists_of_the_wrong_size_and_numbers_out_of_range_are_put_right()
    {
        using var game = new TestGame();
        using var again = RestartAfter(
            game,
            path =>
                Tamper(
                    path,
                    ("SettingSave", """{"m_IntValue":[],"m_FloatValue":[0.5]}"""),
                    (
                        "PlayerProfile",
                        """{"m_Hp":99,"m_Money":-5,"m_DifficultyLevel":7,"m_LastDeck":["EventBattle_a101"]}"""
                    ),
                    ("CardSave", """{"m_PlayerTeam":[{"ID":"EventBattle_a101"},{},{"ID":"Unit_y92075"}]}"""),
                    ("MapSave", """{"m_HaveData":true,"m_MapLevel":-3,"m_Datas":[{}]}""")
                )
        );
        again.FinishLoading();

        var (settings, map) = (DataManager.GetSave<SettingSave>(), DataManager.GetSave<MapSave>());
        // The empty list is filled up with defaults, and the short one keeps its 0.5 and gains
        // only the missing second value.
        Assert.Equal((1, 0.5f, 1f), (settings.ShowHP, settings.Bgm, settings.Sound));
        // Values are pulled to the nearest allowed one: 99 health to 20, -5 money to 0, and
        // difficulty 7 to Difficult.
        Assert.Equal((20, 0, DifficultyLevel.Difficult), (again.Main.Hp, again.Main.Money, again.Main.Difficulty));
        // The entry naming a battle and the entry without an ID are dropped, while the valid card
        // beside them survives.
        Assert.Equal("Dog", again.Main.PlayerTeamTotalCount(out _).Single().IDName);
        // A map whose only data entry is empty counts as no map at all, although the document
        // claims m_HaveData.
        Assert.Equal((false, false, 0), (map.GetData([]), map.HaveData, map.Level));
    }

    [Fact]
    public void Copy_counts_out_of_range_are_read_within_it_for_both_kinds_of_card_and_the_deck_opens()
    {
        using var game = new TestGame();
        var (dog, thunder, pig) = (TestGame.Card("Dog").ID, TestGame.Card("Thunder").ID, TestGame.Card("Pig").ID);
        // With two dollar signs, doubled braces insert a value and single ones are plain JSON. The
        // last count is the largest int, so adding to it unchecked would overflow.
        var deck = $$"""
            {"m_PlayerTeam":[{"ID":"{{dog}}","Number":-3},{"ID":"{{thunder}}","Number":-2},
            {"ID":"{{pig}}","Number":2147483647}]}
            """;
        using var again = RestartAfter(game, path => Tamper(path, ("CardSave", deck)));
        again.FinishLoading();

        // Cards whose count is raised to 0 stay in the list; they are not dropped. The window is
        // then opened on this very deck, to show that it can draw such counts.
        Assert.Equal([0, 0, CardSave.MostCopies], again.Main.PlayerTeamTotalCount(out _).Select(card => card.Number));
        UIManager.Instance.ShowWindow<UICardBrowseWindow>();
        again.Run(1);
        Assert.True(again.IsShowing<UICardBrowseWindow>());
    }

    /// <summary>
    /// Version 1.0 ends the run and banks nothing, so the bank stays at 5. Health of 0 ends it as a
    /// defeat, which banks half of the 40 money: 5 + 20 = 25. The middle row does neither and
    /// resumes.
    /// </summary>
    [Theory]
    [InlineData("1.0", 12, false, 0, 5)]
    [InlineData("1.0.5", 12, true, 40, 5)]
    [InlineData("1.1.0", 0, false, 0, 25)]
    public void Only_a_very_old_version_or_a_fallen_fortress_ends_the_stored_run(
        string version,
        int hp,
        bool running,
        int money,
        int bank
    )
    {
        var profile = $$"""{"m_Hp":{{hp}},"m_Money":40,"m_StorageScore":5,"m_Ver":"{{version}}"}""";
        using var game = new TestGame();
        using var again = RestartAfter(game, path => Tamper(path, ("PlayerProfile", profile)));
        again.FinishLoading();

        Assert.Equal((running, money, bank), (again.Main.IsStartTheGame, again.Main.Money, again.Main.StorageScore));
        // This looks at the running version instead of the stored one, and fails if its number
        // drops below 1.01.
        Assert.True(
            PlayerProfile.ParseVer(App.Version) >= 1.01f,
            "This version's own runs would be wiped by the next."
        );
    }

    [Fact]
    public void An_unwritable_folder_is_reported_once_and_saving_catches_up_when_it_can()
    {
        using var game = new TestGame();
        // A folder standing where the new save has to be written makes the write fail on any
        // platform.
        var inTheWay = Directory.CreateDirectory(Path.ChangeExtension(game.SavePath, "new.sav"));
        game.Expect("could not be saved");
        game.Main.StorageScore = 30;
        game.Main.Save();
        // The second save fails as well. Once the first notice is dismissed, no other may follow.
        game.Main.Save();

        Dismiss(game, "SaveFailed");
        game.Run(1);
        Assert.False(game.IsShowing<YesModalViewWindow>());

        inTheWay.Delete();
        // No save is asked for after the obstacle is gone, so the 30 can only reach the file
        // through the quit.
        game.Runtime.NotifyQuit();
        using var again = game.Restart();
        Assert.Equal(30, again.Main.StorageScore);
    }

    [Fact]
    public void A_second_copy_of_the_game_says_so_and_quits_without_touching_the_save()
    {
        using var game = new TestGame();
        KeyValueStore? firstCopy = null;
        using var second = RestartAfter(game, path => firstCopy = Open(path));
        // The lambda can only assign the store, so this line takes charge of disposing it. Locals
        // are disposed in reverse order, which keeps the file held until the assertions are done.
        using var held = firstCopy;
        var before = File.ReadAllBytes(second.SavePath);

        Dismiss(second, "SaveInUse");
        second.RunUntil(() => second.Runtime.QuitRequested);
        // Quitting normally stores the game, as the test above relies on; here it must leave the
        // file byte for byte as it was.
        second.Runtime.NotifyQuit();

        Assert.False(second.Main.Initialization);
        Assert.Equal(before, File.ReadAllBytes(second.SavePath));
    }

    /// <summary>Saves a run with 10 money and again with 20, and restarts once the mishap has befallen the file.</summary>
    private static TestGame RestartAfter(TestGame game, Action<string> mishap)
    {
        // Entering the map makes the first save, so the 10 has to be set before it; the explicit
        // Save then makes the second. Swapping these steps would break the amounts the tests
        // expect.
        game.Main.Money = 10;
        game.Main.EnterTheMap();
        game.Main.Money = 20;
        game.Main.Save();
        return game.Restart(options =>
        {
            // The mishap runs before the new options are handed back, so the next game starts on
            // the altered files. Boot is off so that a test can meet the notice before loading is
            // finished.
            mishap(game.SavePath);
            return options with { Boot = false, Expected = ["The save file"] };
        });
    }

    private static KeyValueStore Open(string path) => new(path, SaveFile.ShippedPassphrase, (_, _) => true);

    private static string[] Saves(TestGame game, string pattern) =>
        Directory.GetFiles(game.Platform.DataFolder, pattern);

    /// <summary>Changes documents in the last save, and leaves the previous save as it is.</summary>
    private static void Tamper(string path, params (string Key, string Text)[] documents)
    {
        // The edits go to a copy, so flushing the store cannot disturb the previous save that lies
        // beside the real path.
        var copy = Path.ChangeExtension(path, "copy");
        File.Copy(path, copy);
        // The block closes the store before the move, which could fail on a file that is still
        // open.
        using (var store = Open(copy))
        {
            Array.ForEach(documents, document => store.SetString(document.Key, document.Text));
            Assert.True(store.Flush());
        }
        File.Move(copy, path, overwrite: true);
    }

    /// <summary>
    /// Besides pressing the button, this checks that the whole notice is visible and that the
    /// layout audit finds nothing, so each test that dismisses a notice covers its looks too.
    /// </summary>
    private static void Dismiss(TestGame game, string notice)
    {
        game.Run(1.5f);
        Assert.Contains(Localisation.GetLines(notice), game.VisibleTexts());
        Assert.Empty(game.AuditLayout());
        game.TapText(Localisation.Get("Determine"));
    }
}
