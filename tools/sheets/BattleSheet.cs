namespace Ranvesh.Tools;

/// <summary>A busy battle on one route and on two, and the fortresses as they fall.</summary>
public sealed class BattleSheet : ISheet
{
    public void Write(SheetWriter output)
    {
        foreach (var stage in new[] { "MeadowFork", "Meadow" }.Where(output.Wants))
        {
            using var battle = Busy(stage);
            output.Screen(stage, battle);
        }
        if (output.Wants("fortresses"))
            WriteFortresses(output);
    }

    private static TestBattle Busy(string stage)
    {
        var battle = new TestBattle(
            new BattleSetup
            {
                Stage = stage,
                Deck = ["Corgi", "Penguin", "Pig", "Thunder", "Earthquake"],
                Money = 60,
                Hp = 17,
            }
        );
        battle.Run(5);
        battle.DragUp(battle.Fight.Conveyor[0].Button);
        battle.Run(1);
        var upper = battle.Fight.Multichannel;
        (string Name, float X)[] lower =
        [
            ("Alpaca", -3.6f),
            ("Penguin", -1.7f),
            ("Pig", -0.4f),
            ("BoarD", 0.7f),
            ("Sentry", 2.2f),
            ("AntD", 3.9f),
        ];
        (string Name, float X)[] higher = [("Capybara", -2.4f), ("Corgi", -0.6f), ("DogD", 1.9f), ("WaspD", 3.2f)];
        Line(lower, Route.Route1);
        Line(upper ? higher : [], Route.Route2);
        battle.Run(1.9f);
        return battle;

        void Line((string Name, float X)[] units, Route route)
        {
            foreach (var (name, x) in units)
                battle.Spawn(x < 0 ? UnitType.Friendly : UnitType.Enemy, name, x, route);
        }
    }

    private static void WriteFortresses(SheetWriter output)
    {
        using var battle = new TestBattle(new BattleSetup { Stage = "MeadowFork" });
        var stage = Scene.Find<ScenesControl>();
        foreach (var (name, hpScale) in new[] { ("damaged", 0.5f), ("ruined", 0) })
        {
            stage?.Hit(UnitType.Friendly, hpScale);
            stage?.Hit(UnitType.Enemy, hpScale);
            battle.Run(2);
            output.Frame($"fortresses-{name}", battle);
        }
    }
}
