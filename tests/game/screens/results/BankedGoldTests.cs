namespace Ranvesh.Game.Tests;

/// <summary>Every way a run ends, and what its screens promise the bank against what the bank then gets.</summary>
public sealed class BankedGoldTests : IDisposable
{
    // On Simple a third of 113 is 33, and a third of anything the video added to the run's gold would be less than it.
    private readonly TestBattle battle = new(new() { Money = 113, Difficulty = DifficultyLevel.Simple });

    public enum Ending
    {
        Won,
        Lost,
        GivenUpInBattle,
        GivenUpOnTheMap,
    }

    public void Dispose() => battle.Dispose();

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
        var before = battle.Main.StorageScore;
        End(ending);
        var shown = int.Parse(ShownForTheBank());
        Assert.True(shown > 0);

        if (watches)
            Watch(ending == Ending.Won ? "WatchVideo" : "DoubleGold", shown);
        else
            Press(ending == Ending.Won ? "UIRewardWindow/Confirm" : "Leave");
        battle.RunUntil(() => battle.IsShowing<UIMainPageWindow>() || battle.IsShowing<UIEndWindow>());

        Assert.Equal(watches ? 2 * shown : shown, battle.Main.StorageScore - before);
        Assert.True(battle.Main.IsMainMenu);
    }

    [Fact]
    public void Gold_staged_below_nothing_banks_nothing_and_takes_nothing()
    {
        battle.Main.StorageScore = 100;
        battle.Main.TempMoney = -40;
        End(Ending.GivenUpOnTheMap);

        Assert.Equal("0", ShownForTheBank());
        Press("Leave");
        Assert.Equal(100, battle.Main.StorageScore);
    }

    private void End(Ending ending)
    {
        switch (ending)
        {
            case Ending.Won:
                DataManager.GetSave<PlayerProfile>().SetReadTeaching(PlayerProfile.Teaching.Teaching_5);
                battle.Main.InGameOver();
                battle.Fight.Win();
                break;
            case Ending.Lost:
                battle.Fight.Lose(haveChallengeAgain: true);
                break;
            case Ending.GivenUpInBattle:
                GiveUp();
                break;
            case Ending.GivenUpOnTheMap:
                battle.Fight.OnHide();
                battle.RunUntil(() => !FightMain.HaveFightMain, 2);
                GiveUp();
                break;
        }
        battle.Run(0.5f);
    }

    private void GiveUp()
    {
        UIManager.Window<UIGameOptionsWindow>().Content.Button(UIGameOptions.ButtonType.ReturnToCity);
        Press("Yes");
    }

    private string ShownForTheBank() => ((Label)battle.FindWidget("Banked/Amount/Caption")!).PlainText;

    private void Press(string button)
    {
        battle.Run(0.5f);
        battle.Tap(button);
        battle.Run(0.5f);
    }

    private void Watch(string button, int extra)
    {
        Press(button);
        battle.RunUntil(battle.IsShowing<YesModalViewWindow>);
        battle.Run(0.5f);
        Assert.Contains(LocalizationUtils.Format("AdMoney", extra), battle.VisibleTexts());
        Press("Yes");
    }
}
