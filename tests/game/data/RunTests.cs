/*
 * Exercises the Main object of a running game: staged and committed money and health, the end of a
 * run, the deck, the offers and the black curtain. Money and health have a staged value
 * (TempMoney, TempHp) beside the committed one, and UpdateMoney or UpdateHp carries the first over
 * to the second. The tests drive Main directly and then read it or the save documents from
 * DataManager, which belong to the same game.
 */
namespace Ranvesh.Game.Tests;

public sealed class RunTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new RunTests for each test case, so each starts with a game of its own and
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame game = new();

    private Main Main => game.Main;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Money_attacks_are_staged_and_count_as_spending_once_committed()
    {
        var map = DataManager.GetSave<MapSave>();
        Main.Money = 45;
        // Staging takes 20 off TempMoney, 45 to 25, and leaves Money alone. MoneyAttack follows
        // the staged sum: 1 at 25, and 3 at 60 further down.
        Main.MoneyAttackDeplete();
        Assert.Equal((45, 25, 1), (Main.Money, Main.TempMoney, Main.MoneyAttack));
        Assert.False(map.HaveStateType(MapSave.StateType.UseMoney));

        // Committing brings Money to 25 and only now sets the UseMoney state. The 35 added next
        // makes 60.
        Main.UpdateMoney();
        Main.Money += 35;

        Assert.Equal((60, 3), (Main.Money, Main.MoneyAttack));
        Assert.True(map.HaveStateType(MapSave.StateType.UseMoney));
    }

    [Fact]
    public void A_later_commit_does_not_undo_a_full_heal()
    {
        Main.TempHp = 3;
        // FullHP has to replace the staged 3 as well, or the UpdateHp that follows would write it
        // back over the healed value.
        Main.FullHP();
        Main.UpdateHp();

        Assert.Equal(20, Main.Hp);
    }

    /// <summary>
    /// The shares of 99 are 30, 50 and 75 per cent, rounded down: 29.7 gives 29, 49.5 gives 49 and
    /// 74.25 gives 74.
    /// </summary>
    [Theory]
    [InlineData(DifficultyLevel.Simple, 29)]
    [InlineData(DifficultyLevel.General, 49)]
    [InlineData(DifficultyLevel.Difficult, 74)]
    public void A_fallen_fortress_banks_a_share_and_returns_to_the_starting_deck(DifficultyLevel level, int banked)
    {
        var startingDeck = Deck();
        Main.SetDifficulty(level);
        Main.EnterTheMap();
        Main.AddPlayerTeam(TestGame.Card("Dog"));
        Main.AddPlayerTeam(TestGame.Card("Husky"));
        (Main.TempMoney, Main.TempHp) = (99, -4);

        // Committing health below zero is itself what ends the run here; nothing else announces
        // the defeat.
        Main.UpdateHp();

        Assert.Equal((true, 20, 0, banked), (Main.IsMainMenu, Main.TempHp, Main.TempMoney, Main.StorageScore));
        Assert.Equal(startingDeck, Deck());
        // No save is asked for in this test, so the restart shows that the ending stored itself.
        using var again = game.Restart();
        Assert.Equal((true, banked), (again.Main.IsMainMenu, again.Main.StorageScore));
    }

    [Fact]
    public void Cards_can_be_left_behind_except_curses_the_last_unit_and_the_last_four()
    {
        // The team is asked for afresh on each pass because the removal changes it.
        while (Main.PlayerTeamTotalCount(out _) is [var first, ..])
            Main.RemovePlayerTeam(first);
        foreach (var name in new[] { "Dog", "Pig", "Pin", "Thunder", "Shield", "Stop" })
            Main.AddPlayerTeam(TestGame.Card(name));

        // The order matters, as each card left behind affects the next answer. With Dog gone Pig
        // is the last unit, and with Thunder gone too only four of the six cards are carried, so
        // Shield is refused. The spread runs the lazy query at once.
        string?[] refusals = [.. new[] { "Pin", "Dog", "Pig", "Thunder", "Shield" }.Select(Refusal)];

        Assert.Equal(
            new[]
            {
                Localisation.Get("IgnoreCard_1"),
                null,
                Localisation.Get("IgnoreCard_2"),
                null,
                Localisation.Get("IgnoreCard_3"),
            },
            refusals
        );
        // Dog was already left behind, so removing it keeps the carried count at 4 and must clear
        // its mark.
        Main.RemovePlayerTeam(TestGame.Card("Dog"));
        Assert.Equal((4, false), (Main.CurrentlyCarryingCard, Main.GetIgnoreCard(TestGame.Card("Dog").ID)));

        string? Refusal(string name) => Main.SetIgnoreCard(TestGame.Card(name), true, out var why) ? null : why;
    }

    [Fact]
    public void Offers_hold_unlocked_cards_only_and_foes_once_they_have_been_earned()
    {
        Assert.Equal(["Dog", "Thunder"], Offered());

        DataManager.GetSave<PlayerProfile>().AddUnlockCard(TestGame.Card("Husky").ID);
        DataManager.GetSave<PlayerProfile>().AddUnlockCard(TestGame.Card("DogMix").ID);
        DataManager.GetSave<AchievementSave>().SetValue("Achievement_17", 0);

        // DogMix stays out although it has just been unlocked, and DogD now appears although foes
        // were asked for the first time too.
        Assert.Equal(["Dog", "Husky", "DogD", "Thunder"], Offered());

        // Intersect keeps the order of the names listed here, so the assertions do not depend on
        // the order of the offer list.
        IEnumerable<string> Offered() =>
            new[] { "Dog", "Husky", "DogMix", "DogD", "Thunder", "Pin" }.Intersect(
                Main.GetBeUsableList(containEnemy: true).Select(card => card.IDName)
            );
    }

    [Fact]
    public void The_curtain_falls_and_rises()
    {
        var curtain = Assert.IsType<Panel>(Scene.Find("Black")?.Get<Panel>());
        foreach (var show in new[] { true, false })
        {
            Main.BlackBlock(show);
            game.Run(1);
            Assert.Equal(show ? 1 : 0, curtain.Alpha);
        }
    }

    /// <summary>
    /// Copies IDs and counts into plain values, so a deck can be compared with a later one, even
    /// after the cards have changed.
    /// </summary>
    private (string, int)[] Deck() => [.. Main.PlayerTeamTotalCount(out _).Select(card => (card.ID, card.Number))];
}
