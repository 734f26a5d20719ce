/*
 * Drives the bank window through a TestGame and checks what a draw costs, what it gives and when
 * it is refused. Most tests start from Open, which sets gold, the paid-draw count and unlocked
 * cards before tapping into the bank, then use Draw to play the machine and Prize to read the
 * result. Profile and Cards read the DataManager statics, so a TestGame must exist before either
 * is used, and after a restart they are read afresh.
 */
namespace Ranvesh.Game.Tests;

public sealed class BankTests
{
    private static readonly string[] Gifts = ["Chicken", "Rooster", "Swordfish", "Dolphin"];

    private static PlayerProfile Profile => DataManager.GetSave<PlayerProfile>();
    private static IEnumerable<BaseCard> Cards => DataManager.IdentifiedRecords.OfType<BaseCard>();

    /// <summary>
    /// Three paid draws bring the count to the 3 that the video draw takes, so gold and count both
    /// end at zero. The restart then shows that the gifts were saved and that the teaching messages
    /// do not come back.
    /// </summary>
    [Fact]
    public void The_first_visit_pays_for_the_four_gifts_and_they_are_kept()
    {
        using var game = new TestGame();
        game.EnterVillageAsVeteran(levelsBeaten: 1);
        game.TapAndWait("Bank");
        foreach (var tip in "35 36 37 38 38_2".Split(' '))
        {
            Assert.Contains(Localisation.Get($"Teaching_{tip}"), game.VisibleTexts());
            game.TapAndWait("UIMessageWindow/Tap");
        }

        foreach (var gift in Gifts)
        {
            // Dolphin comes last because the video draw needs the three paid draws before it.
            Draw(game, gift == "Dolphin" ? "VideoDraw" : "Draw");
            Assert.Equal(TestGame.Card(gift).Name, Prize(game, "NewCard"));
            game.TapAndWait("NewCard/Back");
        }
        game.TapAndWait("UIBankWindow/Close");

        using var restarted = game.Restart();
        restarted.EnterVillageAsVeteran(levelsBeaten: 1);
        restarted.TapAndWait("Bank");
        Assert.Equal((0, 0), (restarted.Main.StorageScore, Profile.GashaponCount));
        Assert.All(Gifts, gift => Assert.True(TestGame.Card(gift).Unlock));
        Assert.False(restarted.IsShowing<UIMessageWindow>());
    }

    /// <summary>
    /// Both balances sit one short: 49 gold against a price of 50, and 2 paid draws against the 3 a
    /// video needs. Neither may change on refusal.
    /// </summary>
    [Theory]
    [InlineData("Draw", "There is not enough gold in the bank.")]
    [InlineData("VideoDraw", "Make one more paid draw, and the video draw is yours.")]
    public void A_draw_that_is_not_paid_for_is_refused(string button, string reason)
    {
        using var game = Open(gold: 49, paidDraws: 2);
        Layouts.AssertSound(game);

        game.TapAndWait(button);

        Assert.Contains(reason, game.VisibleTexts());
        Assert.Equal((49, 2), (game.Main.StorageScore, Profile.GashaponCount));
    }

    [Fact]
    public void A_known_card_joins_the_deck_and_the_running_machine_takes_no_taps()
    {
        // No card counts as locked, so whatever is drawn is already known and shows in OldCard,
        // not NewCard.
        using var game = Open(gold: 100, paidDraws: 0, locked: _ => false);
        // Emptying the returned list empties the team itself, which lets Assert.Single below find
        // just the drawn card.
        game.Main.PlayerTeamTotalCount(out _).Clear();

        game.Tap("Draw");
        // The close tap and the second draw land while the machine runs. Had either worked, the
        // window would be gone or the result would be 0 gold and 2 draws, not 50 and 1.
        game.Tap("UIBankWindow/Close");
        Draw(game, "Draw");

        Assert.Equal(Assert.Single(game.Main.PlayerTeamTotalCount(out _)).Name, Prize(game, "OldCard"));
        Assert.Equal((50, 1), (game.Main.StorageScore, Profile.GashaponCount));
        Layouts.AssertSound(game);
    }

    [Fact]
    public void A_video_draws_one_locked_card_however_often_it_is_asked_for_and_the_gallery_shows_it()
    {
        // Six paid draws would cover two videos, so a second one slipping through would leave 0
        // and not 3. With one card locked, the prize is known beforehand.
        using var game = Open(gold: 0, paidDraws: 6, locked: card => card.IDName == "ExplosiveBomb");
        var (bomb, button) = (TestGame.Card("ExplosiveBomb"), game.PointOn("VideoDraw"));

        game.Send(InputEvent.Down(button), InputEvent.Up(button), InputEvent.Down(button), InputEvent.Up(button));
        game.RunUntil(() => game.FindWidget("NewCard/Back") is not null);
        // Running on after the prize appears gives a wrongly queued second video the chance to
        // show itself.
        game.Run(10);

        Assert.Equal((bomb.Name, 3), (Prize(game, "NewCard"), Profile.GashaponCount));
        game.TapAndWait("NewCard/Back");
        // The hold reads the new card in the gallery and also removes its New mark, as the last
        // assertion checks.
        game.Hold("New", seconds: 1);
        Assert.Contains(bomb.Name, game.VisibleTexts());
        Assert.Null(game.FindWidget("Gallery/New"));
    }

    [Fact]
    public void A_failed_video_costs_nothing_and_frees_the_machine()
    {
        using var game = Open(gold: 0, paidDraws: 3);
        ADControl.Provider = new LocalVideoProvider { FailureCode = 0 };
        game.Expect("Error: no video");

        game.TapAndWait("VideoDraw");
        game.TapAndWait("Yes");
        // The close tap works only if the machine was released after the failure.
        game.TapAndWait("UIBankWindow/Close");

        Assert.Equal((3, false), (Profile.GashaponCount, game.IsShowing<UIBankWindow>()));
    }

    [Fact]
    public void The_gallery_holds_each_selectable_card_once_and_nothing_else()
    {
        using var game = Open(gold: 0, paidDraws: 0);
        var rows = UIManager.Window<UIBankWindow>().Content.SceneObject.GetAllInChildren<UnlockReward>().ToList();
        var selectable = Cards.Where(AchievementTests.IsSelectable).ToList();

        // A result of zero or more from CheckCompliance means the row takes the card. Comparing
        // the number of active cells afterwards catches extra cells that this check alone would
        // let pass.
        Assert.All(selectable, card => Assert.Single(rows, row => row.CheckCompliance(card) >= 0));
        Assert.Equal(
            selectable.Count,
            rows.Sum(row => row.Transform.Children.Count(cell => cell.SceneObject.IsActive))
        );
    }

    /// <summary>The bank of a player who has had its gifts.</summary>
    private static TestGame Open(int gold, int paidDraws, Func<BaseCard, bool>? locked = null)
    {
        var game = new TestGame();
        // Marked as read before the bank opens, so the first-visit messages do not start.
        Profile.SetReadTeaching(PlayerProfile.Teaching.Teaching_3);
        (game.Main.StorageScore, Profile.GashaponCount) = (gold, paidDraws);
        // Gifts are unlocked in each case. With no filter, null == false is false and nothing more
        // is added; with one, each card it does not call locked is unlocked too.
        foreach (var card in Cards.Where(card => Gifts.Contains(card.IDName) || locked?.Invoke(card) == false))
            Profile.AddUnlockCard(card.ID);
        game.EnterVillageAsVeteran(levelsBeaten: 1);
        game.TapAndWait("Bank");
        return game;
    }

    private static void Draw(TestGame game, string button)
    {
        game.Tap(button);
        game.Run(2.5f);
    }

    /// <summary>
    /// Gives null when the display is absent or its name is not a Label, so a comparison with a
    /// card name fails instead of throwing.
    /// </summary>
    private static string? Prize(TestGame game, string display) =>
        (game.FindWidget($"{display}/Name/Text") as Label)?.Text;
}
