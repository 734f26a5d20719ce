/*
 * Plays whole battles through taps on named buttons and timed runs, one to a win and one through a
 * loss, a retry and a second loss. Both tests start from the shared Fork setup and change it with
 * a with expression, so neither alters the other's copy. Press waits until a button can be tapped
 * before tapping it, which keeps the steps in order while windows open and close.
 */
namespace Ranvesh.Game.Tests;

/// <summary>Shipped battles, from the enemy preview to the closed field, with the pointer alone.</summary>
public sealed class PlayThroughTests
{
    private static readonly BattleSetup Fork = new()
    {
        Event = "MeadowFork",
        Money = 50,
        SkipOpening = false,
    };

    [Fact]
    public void ABattleOnTwoRoutesIsWonAndItsRewardTaken()
    {
        using var battle = new TestBattle(Fork with { Deck = ["Dog", "Dog", "Pig", "Alpaca", "Alpaca", "Penguin"] });
        Press(battle, "Fight");
        battle.RunUntil(() => battle.Hand.Count == 3);
        Press(battle, "MoneyAttack");
        HashSet<Route> routes = [];
        battle.Fight.AddSetOffAction(
            (side, unit) =>
            {
                if (side == UnitType.Friendly)
                    routes.Add(unit.GetRoute);
            }
        );

        // The route is switched before each card, so successive units set off on different routes
        // and both reach the set. The cap of 120 turns of 1.6 seconds, 192 in all, ends the loop
        // if the battle doesn't finish.
        for (var turn = 0; turn < 120 && !battle.Fight.IsFinish; turn++)
        {
            battle.Tap("RouteSwitch");
            battle.Tap(battle.Fight.Conveyor[0].Button);
            battle.Run(1.6f);
        }
        Press(battle, "Confirm");
        battle.Run(2);

        Assert.Equal((1, 2), (battle.Wins, routes.Count));
        var prize = Fork.MakeEvent().Money;
        // The bounds use integer division: a prize of 21 would allow 31 to 36.
        Assert.InRange(battle.Main.Money - 30, prize * 3 / 2, prize * 7 / 4);
        Assert.False(FightMain.HaveFightMain);
        Assert.Empty(battle.Leftovers());
    }

    [Fact]
    public void ALostBattleIsRetriedAfreshAndASecondLossEndsTheRun()
    {
        using var battle = new TestBattle(Fork with { Hp = 3, Deck = ["Dog"] });
        Press(battle, "Fight");
        battle.RunUntil(() => battle.Hand.Count == 1);
        Press(battle, "MoneyAttack");
        battle.RunUntil(() => battle.Fight.IsFinish, 120);

        Press(battle, "Retry");
        battle.RunUntil(battle.IsShowing<YesModalViewWindow>);
        battle.Run(1);
        battle.TapText(Localisation.Get("Determine"));
        Press(battle, "Fight");
        // No time is run after the tap on Fight, so the clock must still read zero, and HP and
        // money must be the setup's 3 and 50 again.
        Assert.Equal((3, 50, TimeSpan.Zero), (battle.Fight.FriendlyHp, battle.Main.TempMoney, battle.Fight.Clock));
        Assert.Empty(battle.Units());

        battle.RunUntil(() => battle.Hand.Count == 1);
        battle.RunUntil(() => battle.Fight.IsFinish, 120);
        Press(battle, "Leave");
        battle.Run(2);

        Assert.Equal((0, 1), (battle.Wins, battle.Losses));
        Assert.True(battle.IsShowing<UIMainPageWindow>());
        Assert.Empty(battle.Leftovers());
    }

    private static void Press(TestBattle battle, string button)
    {
        battle.RunUntil(() => battle.TappableWidgets().Any(widget => widget.SceneObject.Name == button), 5);
        battle.Tap(button);
    }
}
