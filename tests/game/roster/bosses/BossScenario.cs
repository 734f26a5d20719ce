namespace Ranvesh.Game.Tests;

/// <summary>Shipped boss battles, and a way to call for one move at a time.</summary>
public abstract class BossScenario
{
    private const float Forever = 1000;

    protected static Boss TheBoss => Assert.IsType<Boss>(Scene.Find<Boss>(), exactMatch: false);

    protected static Animator Moves =>
        Assert.IsType<Animator>((Scene.Find<BossRabbit>() ?? (Component)TheBoss).SceneObject.GetInChildren<Animator>());

    /// <summary>The boss on a stage without traps.</summary>
    protected static TestBattle Quiet(string boss) => Quiet(new BattleSetup { Boss = boss, Stage = "MeadowFork" });

    /// <summary>An empty field, where the boss does nothing until the test says so.</summary>
    protected static TestBattle Quiet(BattleSetup setup)
    {
        var battle = new TestBattle(setup);
        TheBoss.AddWaitTime(Forever);
        battle.Fight.SetEnemyStartTime(Forever);
        battle.Run(4);
        ClearField(battle);
        return battle;
    }

    /// <summary>Plays a move's clip to its end.</summary>
    protected static void Perform(TestBattle battle, string move)
    {
        Moves.Play(move);
        battle.RunUntil(() => Moves.CurrentState().Name != move);
    }

    protected static void ClearField(TestBattle battle) => battle.Fight.UCForLoop(unit => unit.OnHide());
}
