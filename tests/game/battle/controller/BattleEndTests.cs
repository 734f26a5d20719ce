/*
 * Checks that a battle ends once, pays out once and takes everything it made with it. StirUp fills
 * a busy battle with things still in progress; the tests then end it in various ways and look for
 * leftovers, or start another battle on top of it. The last test follows the gold and the saved
 * achievements through a win.
 */
namespace Ranvesh.Game.Tests;

public sealed class BattleEndTests
{
    /// <summary>
    /// Enemies and cards are plentiful enough that a wave is still being sent when StirUp is done.
    /// </summary>
    private static readonly BattleSetup Busy = new()
    {
        Stage = "MeadowFork",
        Deck = ["Dog", "Alpaca", "Pig", "Thunder"],
        Waves =
        [
            ["DogD", "WaspD", "DogD", "WaspD", "BoarD", "WaspD"],
        ],
        Money = 100,
    };

    [Theory]
    [InlineData("win")]
    [InlineData("lose")]
    [InlineData("retry")]
    [InlineData("give up while paused")]
    public void NothingOfABattleOutlivesIt(string ending)
    {
        using var battle = new TestBattle(Busy);
        StirUp(battle);
        // Without this, a battle that had nothing to clear would pass.
        Assert.NotEmpty(battle.Leftovers());

        switch (ending)
        {
            case "win":
                battle.Fight.FortressDamage(UnitType.Friendly, 99, direct: true);
                break;
            case "lose":
                battle.Fight.FortressDamage(UnitType.Enemy, 99, direct: true);
                break;
            case "give up while paused":
                battle.Fight.Pause(true);
                battle.Fight.SetLose();
                break;
        }
        // Retry has no case above, as it differs only in this argument.
        battle.Fight.OnHide(reStart: ending == "retry");
        battle.RunUntil(() => !FightMain.HaveFightMain, 2);
        // One more second, so that anything put off until after the closing would show up among
        // the leftovers.
        battle.Run(1);

        Assert.Empty(battle.Leftovers());
    }

    [Fact]
    public void ABattleBegunWhileTheLastOneClosesKeepsItsOwnUnitsAndGetsNoOthers()
    {
        using var battle = new TestBattle(Busy);
        StirUp(battle);
        battle.Expect("Force clear scene");
        battle.Fight.OnHide();

        // No frame runs after OnHide, so the old battle is still closing when the new one begins.
        battle.Begin(new BattleSetup());
        var pig = battle.Friend("Pig");
        battle.Run(3);

        Assert.Equal([pig], battle.Units());
    }

    [Fact]
    public void AWinPaysOutOnceAndItsAchievementsAreSaved()
    {
        using var battle = new TestBattle(
            new BattleSetup
            {
                EnemyHp = 1,
                Money = 45,
                Prize = 40,
            }
        );
        Assert.Equal(1, battle.Fight.MoneyAttack());
        // The enemy has a single point of health, so this Corgi placed far along the field ends
        // the battle.
        battle.Friend("Corgi", x: 3.5f);

        battle.RunUntil(() => battle.Fight.IsFinish);
        // The battle is already decided, so neither this nor the SetLose after it may count again,
        // pay again or open the other window.
        battle.Fight.Win();
        battle.Fight.SetLose();
        // Nor does a coin shower take gold from a battle that is over, which would throw none.
        battle.Fight.MoneyAttack();

        Assert.Equal((1, 0), (battle.Wins, battle.Losses));
        // Comes to 95. A second payout or a late coin shower would change the sum.
        Assert.Equal(45 - 20 + 40 + 20 + 10, Main.Instance.TempMoney);
        Assert.NotNull(UIManager.Instance.GetWindow<UIRewardWindow>());
        Assert.Null(UIManager.Instance.GetWindow<UIFailWindow>());
        // The achievement is looked up after a restart, which shows that it was stored and not
        // merely held by the running game.
        using var restarted = battle.Restart();
        Assert.True(DataManager.GetSave<AchievementSave>().Contains("Achievement_06"));
    }

    /// <summary>Leaves balls in the air, a corpse, cards in the bin and on the belt, and a wave half sent.</summary>
    private static void StirUp(TestBattle battle)
    {
        // Gives the belt time to receive the card that the next line takes.
        battle.Run(3);
        battle.DragUp(battle.Fight.Conveyor[0].Button);
        battle.Friend("Alpaca", x: 0);
        battle.Friend("Penguin", x: -0.3f);
        battle.Enemy("BoarD", x: 1.2f);
        battle.Run(1);
        battle.Enemy("AntD", x: 2).OnDamage(99, true);
        battle.Play("Crystalball");
        battle.Fight.RemoveAttachState(AttachState.Crystalball);
        battle.Play("Sickle");
        battle.Fight.MoneyAttack();
        // Comes last, with just half a second to follow, so that most of the nine are still
        // waiting to be sent when the caller ends the battle.
        battle.Fight.PluralUnit([.. Enumerable.Repeat(TestBattle.Card("DogD"), 9)], UnitType.Enemy, Route.Route2);
        battle.Run(0.5f);
    }
}
