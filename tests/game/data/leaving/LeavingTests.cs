/*
 * Brings a run to a reward, a defeat or another turning point, cuts the power there and checks
 * that the new game shows the same state with nothing paid twice or lost. LeftGame supplies the
 * steps for starting a run, fighting and restarting. Amounts such as the bank and the share are
 * read before the restart, since the ending changes them, while Game and Journey are read again
 * afterwards.
 */
namespace Ranvesh.Game.Tests;

/// <summary>What the player has got stays got, and the game comes back where it was left, however it was left.</summary>
public sealed class LeavingTests : LeftGame
{
    [Fact]
    public void Leaving_on_the_last_bosss_reward_comes_back_to_it_and_then_ends_the_run_banking_its_gold()
    {
        StartRun();
        WinTheLastBoss();
        Assert.True(Game.Main.IsGameOver && Game.IsShowing<UIRewardWindow>());
        var share = Game.Main.DifficultyMoney;
        var bank = Game.Main.StorageScore;

        CutThePower();

        Assert.True(Game.Main.IsGameOver && Game.IsShowing<UIRewardWindow>());
        // With the run over, the reward stands alone; after an ordinary battle the map is showing
        // as well.
        Assert.False(Game.IsShowing<UIMapWindow>());
        Press("UIRewardWindow/Confirm");
        Game.RunUntil(Game.IsShowing<UIEndWindow>);
        Assert.Equal((true, bank + share), (Game.Main.IsMainMenu, Game.Main.StorageScore));
        // The second cut comes after the share is banked, and shows that starting again does not
        // bank it once more.
        CutThePower();
        Assert.Equal((true, bank + share), (Game.Main.IsMainMenu, Game.Main.StorageScore));
    }

    [Fact]
    public void Leaving_on_a_reward_offers_the_same_cards_again_and_the_battle_stays_won()
    {
        StartRun();
        WinBattle();
        var (offered, money) = (Offered(), Game.Main.Money);
        Assert.Equal(3, offered.Length);

        CutThePower();

        Assert.True(Game.IsShowing<UIRewardWindow>() && Game.IsShowing<UIMapWindow>());
        // The restart uses another seed, so the same three cards can only come from what was
        // stored.
        Assert.Equal(offered, Offered());
        Assert.Equal(money, Game.Main.Money);
        Assert.Single(Journey.MapScreen.Nodes, node => node.Pass);
        Press("Candidate1");
        Press("UIRewardWindow/Confirm");
        // Once the choice is confirmed the reward must not return, and the deck must have as many
        // different cards as before the cut.
        var taken = Game.Main.PlayerTeamTotalCount(out _).Count;
        CutThePower();
        Assert.Equal((false, taken), (Game.IsShowing<UIRewardWindow>(), Game.Main.PlayerTeamTotalCount(out _).Count));
    }

    /// <summary>
    /// The defeat pays one share by itself and the video a second one, so shares counts how many
    /// times the share is added to the bank.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_lost_battle_stays_lost_and_a_videos_payout_stays_paid(bool watches, int shares)
    {
        StartRun();
        // Gives the run some money, so that there is a share to pay out and the two rows differ.
        Game.Main.Money = 60;
        OpenBattle();
        var bank = Game.Main.StorageScore;
        FightMain.Instance!.Lose(haveChallengeAgain: true);
        Game.Run(1);
        var share = Game.Main.DifficultyMoney;
        if (watches)
        {
            Press("DoubleGold");
            // The power is cut while the message about the payout is still open, so the payment
            // cannot wait for the player to close it.
            Game.RunUntil(Game.IsShowing<YesModalViewWindow>);
            Game.Run(0.5f);
            Assert.Contains(LocalizationUtils.Format("AdMoney", share), Game.VisibleTexts());
        }

        CutThePower();

        Assert.True(Game.Main.IsMainMenu && Game.IsShowing<UIMainPageWindow>());
        Assert.Equal(bank + shares * share, Game.Main.StorageScore);
    }

    [Fact]
    public void A_run_given_up_on_the_map_stays_given_up()
    {
        StartRun();
        Game.Main.Money = 60;
        var bank = Game.Main.StorageScore;
        // Both amounts are read before the run is given up, as giving up moves the share into the
        // bank.
        var share = Game.Main.DifficultyMoney;
        UIManager.Window<UIGameOptionsWindow>().Content.Button(UIGameOptions.ButtonType.ReturnToCity);
        Game.RunUntil(Game.IsShowing<YesModalViewWindow>);
        Press("Yes");
        // The cut comes as soon as the defeat window shows, before anything on it is pressed.
        Game.RunUntil(Game.IsShowing<UIFailWindow>);

        CutThePower();

        Assert.True(Game.Main.IsMainMenu && Game.IsShowing<UIMainPageWindow>());
        Assert.Equal(bank + share, Game.Main.StorageScore);
    }

    [Fact]
    public void An_unlocked_achievement_and_a_card_left_behind_are_kept_at_once()
    {
        StartRun();
        foreach (var name in new[] { "Dog", "Pig", "Thunder", "Shield", "Stop" })
            Game.Main.AddPlayerTeam(TestGame.Card(name));
        // This save comes before the achievement, and none is asked for afterwards, so AddValue
        // itself has to get it into the file.
        Game.Main.Save();
        DataManager.GetSave<AchievementSave>().AddValue("Achievement_17");
        CutThePower();
        Assert.True(
            DataManager.GetSave<AchievementSave>().TryGetValue("Achievement_17", out bool unlocked) && unlocked
        );

        var card = TestGame.Card("Thunder");
        // Calls the handler behind the carry window's toggle, which must accept the card and store
        // the choice without a further save.
        Assert.True(UIManager.Window<UICarryCardWindow>().Content.onToggle(card, use: true, out _));
        CutThePower();
        Assert.True(Game.Main.GetIgnoreCard(card.ID));
    }

    [Fact]
    public void A_retry_takes_the_defeat_back()
    {
        StartRun();
        OpenBattle();
        FightMain.Instance!.Lose(haveChallengeAgain: true);
        Press("Retry");
        Game.RunUntil(Game.IsShowing<YesModalViewWindow>);
        // The defeat counts from the moment of Lose, so accepting the retry has to withdraw it
        // from the stored run. The battle is not won either, hence no node may be passed.
        Press("Yes");

        CutThePower();

        Assert.True(Game.Main.IsStartTheGame && Game.IsShowing<UIMapWindow>());
        Assert.DoesNotContain(Journey.MapScreen.Nodes, node => node.Pass);
    }
}
