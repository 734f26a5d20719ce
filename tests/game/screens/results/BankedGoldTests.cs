/*
 * Plays each ending with and without the doubling video, and compares the amount read off the
 * screen with the change in StorageScore. End brings up the ending's screen, ShownForTheBank reads
 * its caption, and the base class's Press or Watch leaves it. The caption has to be read before
 * leaving, and the bank's balance before the ending is played.
 */
namespace Ranvesh.Game.Tests;

/// <summary>Every way a run ends, and what its screens promise the bank against what the bank then gets.</summary>
// On Simple a third of 113 is 33, and a third of anything the video added to the run's gold would be less than it.
public sealed class BankedGoldTests() : ResultScreenTest(new() { Money = 113, Difficulty = DifficultyLevel.Simple })
{
    public enum Ending
    {
        Won,
        Lost,
        GivenUpInBattle,
        GivenUpOnTheMap,
    }

    [Theory]
    [InlineData(Ending.Won, false)]
    [InlineData(Ending.Won, true)]
    [InlineData(Ending.Lost, false)]
    [InlineData(Ending.Lost, true)]
    [InlineData(Ending.GivenUpInBattle, false)]
    [InlineData(Ending.GivenUpInBattle, true)]
    [InlineData(Ending.GivenUpOnTheMap, false)]
    [InlineData(Ending.GivenUpOnTheMap, true)]
    public void The_bank_gets_what_the_screens_promise(Ending ending, bool watches)
    {
        var before = Battle.Main.StorageScore;
        End(ending);
        var shown = int.Parse(ShownForTheBank());
        // At 0 the doubled and the plain amount would be equal, and the check below would prove
        // nothing.
        Assert.True(shown > 0);

        // A win ends on the reward window, the other endings on a screen with Leave and
        // DoubleGold, so the buttons differ.
        if (watches)
            Watch(ending == Ending.Won ? "WatchVideo" : "DoubleGold", LocalizationUtils.Format("AdMoney", shown));
        else
            Press(ending == Ending.Won ? "UIRewardWindow/Confirm" : "Leave");
        Battle.RunUntil(() => Battle.IsShowing<UIMainPageWindow>() || Battle.IsShowing<UIEndWindow>());

        Assert.Equal(watches ? 2 * shown : shown, Battle.Main.StorageScore - before);
        Assert.True(Battle.Main.IsMainMenu);
    }

    [Fact]
    public void Gold_staged_below_nothing_banks_nothing_and_takes_nothing()
    {
        Battle.Main.StorageScore = 100;
        // The negative amount must show as 0 and leave the 100 in the bank alone.
        Battle.Main.TempMoney = -40;
        End(Ending.GivenUpOnTheMap);

        Assert.Equal("0", ShownForTheBank());
        Press("Leave");
        Assert.Equal(100, Battle.Main.StorageScore);
    }

    private void End(Ending ending)
    {
        switch (ending)
        {
            case Ending.Won:
                DataManager.GetSave<PlayerProfile>().SetReadTeaching(PlayerProfile.Teaching.Teaching_5);
                // Comes before the win, so that the reward window is the one that closes a run and
                // offers the video.
                Battle.Main.InGameOver();
                Battle.Fight.Win();
                break;
            case Ending.Lost:
                Battle.Fight.Lose(haveChallengeAgain: true);
                break;
            case Ending.GivenUpInBattle:
                GiveUp();
                break;
            case Ending.GivenUpOnTheMap:
                Battle.Fight.OnHide();
                // Giving up while a FightMain still exists would only repeat the case above.
                Battle.RunUntil(() => !FightMain.HaveFightMain, 2);
                GiveUp();
                break;
        }
        Battle.Run(0.5f);
    }

    private void GiveUp()
    {
        // Calls the options window's button handler directly, without showing that window; the
        // question it raises is then answered with Yes.
        UIManager.Window<UIGameOptionsWindow>().Content.Button(UIGameOptions.ButtonType.ReturnToCity);
        Press("Yes");
    }

    private string ShownForTheBank() => ((Label)Battle.FindWidget("Banked/Amount/Caption")!).PlainText;
}
