namespace Ranvesh.Game.Tests;

/// <summary>Plays a story on a stage three times over, as the one copy of that stage must allow.</summary>
public abstract class StageScenario
{
    /// <summary>In a first battle, in a second, and in its retry, each begun while the machinery was at work.</summary>
    protected static void InEveryBattle(string stage, float cutOffAt, Action<TestBattle> story)
    {
        var setup = new BattleSetup { Stage = stage, EnemyHp = 99 };
        using var battle = new TestBattle(setup);
        story(battle);

        PlayUntilCutOff();
        Close(battle);
        battle.Begin(setup);
        story(battle);

        PlayUntilCutOff();
        Retry(battle, setup);
        story(battle);
        Close(battle);

        void PlayUntilCutOff()
        {
            Retry(battle, setup);
            Row(battle, UnitType.Friendly);
            if (battle.Fight.FloorHeight(Route.Route2) != battle.Fight.FloorHeight(Route.Route1))
                Row(battle, UnitType.Friendly, Route.Route2);
            else
                battle.Fight.PluralUnit([TestGame.Card("Pig"), TestGame.Card("Pig")], UnitType.Friendly, Route.Route2);
            battle.Run(cutOffAt);
        }
    }

    /// <summary>Dummies of one side all along a route.</summary>
    protected static UnitControl[] Row(TestBattle battle, UnitType side, Route route = Route.Route1) =>
        [.. Enumerable.Range(-4, 9).Select(place => battle.Dummy(place * 0.5f, side, route: route))];

    protected static int Warnings() =>
        UIManager.Instance.GetWindow<UIWarningWindow>() is { Visible: true } window
            ? window.Content.SceneObject.GetAllInChildren<ObjectContainer>().Count(marker => marker.IsLive)
            : 0;

    /// <summary>Runs until the thing happens, which it may not do before a warning has been seen.</summary>
    protected static void AfterAWarning(TestBattle battle, Func<bool> happened)
    {
        battle.RunUntil(() => Warnings() > 0 || happened(), 30);
        Assert.False(happened(), "It struck unannounced.");
        battle.RunUntil(happened, 30);
    }

    private static void Retry(TestBattle battle, BattleSetup setup)
    {
        battle.Fight.OnHide(reStart: true);
        battle.Fight.Init(setup.MakeEvent(), battle.Main, null, null);
        battle.PassOpening();
    }

    private static void Close(TestBattle battle)
    {
        battle.Fight.OnHide();
        battle.RunUntil(() => !FightMain.HaveFightMain);
        battle.Run(1);
        Assert.Empty(battle.Leftovers());
    }
}
