/*
 * Walks through the windows that end a battle or a run, all in one TestBattle. The local Shoot
 * lets time pass, saves the screen and may tap a button, and that tap clears the way for the next
 * window. The steps therefore depend on their order, and a changed button name stops the walk at
 * that point.
 */
namespace Ranvesh.Tools;

/// <summary>The screens that follow a battle or a run.</summary>
public sealed class ResultsSheet : ISheet
{
    public void Write(SheetWriter output)
    {
        using var battle = new TestBattle(new BattleSetup { Money = 135 });
        var windows = UIManager.Instance;
        var reward = UIManager.Window<UIRewardWindow>();
        var result = new RewardContent
        {
            ClearTime = TimeSpan.FromSeconds(84),
            Intrusion = 3,
            Money = 140,
        };

        reward.SetData(result + TestGame.Card("Corgi"), null);
        windows.ShowWindow<UIRewardWindow>(UILayerType.Top);
        Shoot("results-tip");
        // Takes the tip away once it has been pictured, so that it does not cover the reward. The
        // candidate is tapped before the next picture, which thus shows the choice made.
        UIMessageWindow.ClearMessage();
        battle.Run(0.5f);
        battle.Tap("Candidate2");
        Shoot("results-reward", thenTap: "UIRewardWindow/Confirm");

        reward.SetData(result with { GameOver = true }, null);
        windows.ShowWindow<UIRewardWindow>(UILayerType.Top);
        Shoot("results-run-over", thenTap: "UIRewardWindow/Confirm");

        UIGetRewardsWindow.ShowRewardsWindow(TestGame.Card("Earthquake"), null);
        Shoot("results-one-card", thenTap: "Take");
        UIGetRewardsWindow.ShowRewardsWindow(
            [TestGame.Card("Dog"), TestGame.Card("Tavik"), TestGame.Card("Orangepotion")],
            null
        );
        Shoot("results-three-cards", thenTap: "Take");

        // Tapping Leave closes this window before the end window is opened, which then gets three
        // seconds in all before its picture.
        battle.Fight.Lose(haveChallengeAgain: true);
        Shoot("results-fail", thenTap: "Leave");
        windows.ShowWindow<UIEndWindow>(UILayerType.Medium);
        battle.Run(2);
        Shoot("results-end");

        // One second passes before the picture and one after the tap, so windows can finish coming
        // and going. The tap happens even if the filter skips the picture, because later steps
        // rely on it.
        void Shoot(string name, string? thenTap = null)
        {
            battle.Run(1);
            output.Screen(name, battle);
            if (thenTap is not null)
                battle.Tap(thenTap);
            battle.Run(1);
        }
    }
}
