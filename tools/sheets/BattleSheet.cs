/*
 * Stages battles by hand and photographs them: a crowded field on two stages, a siege at the
 * enemy's gate, and the fortresses at two degrees of damage. Busy and Siege build a battle, run it
 * to the wanted moment and hand it over still open, and Write disposes it after the picture. Each
 * scene is set up only if the output wants its name, so a filtered run skips the cost of the
 * others.
 */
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
        if (output.Wants("siege"))
        {
            using var battle = Siege();
            output.Screen("siege", battle);
        }
        if (output.Wants("fortresses"))
            WriteFortresses(output);
    }

    /// <summary>A crowd held up at the enemy's gate, with badges (three on one unit), a grown unit, a corpse and two warnings at one place.</summary>
    private static TestBattle Siege()
    {
        var battle = new TestBattle(new BattleSetup { Stage = "Meadow", Deck = ["Pig"] });
        battle.Run(1);
        (string Name, float X)[] friends =
        [
            ("Dog", 2.6f),
            ("Pig", 2.7f),
            ("Dog", 2.75f),
            ("Alpaca", 2.8f),
            ("GoldDog", 2.85f),
            ("Corgi", 2.9f),
            ("Dog", 3f),
        ];
        // The indices below depend on this order. Friends take 0 to 6 as listed above, then come
        // DogD at 7, BoarD at 8 and Sentry at 9. A unit put in between would move the badges to
        // others.
        var crowd = friends.Select(each => battle.Friend(each.Name, each.X)).ToList();
        crowd.AddRange([battle.Enemy("DogD", 3.3f), battle.Enemy("BoarD", 3.4f), battle.Enemy("Sentry", 3.6f)]);
        // With no speed the units keep the places given above while the battle runs on.
        foreach (var unit in crowd)
            unit.SetNewSpd(0);
        crowd[4].Size = 2;
        crowd[1].AddSpecialState(SpecialState.StateType.AtkUp, 20, 1);
        crowd[2].AddSpecialState(SpecialState.StateType.Stun, 20);
        crowd[3].AddSpecialState(SpecialState.StateType.DamageMarker, 20, 1);
        crowd[6].AddSpecialState(SpecialState.StateType.Blinding, 20);
        crowd[7].AddSpecialState(SpecialState.StateType.Speed, 20, 0.5f);
        // The Corgi is the one with three badges. The states on the other units are spread out so
        // that each badge can be seen by itself or in a pair.
        crowd[5].AddSpecialState(SpecialState.StateType.TimeBomb, 20, 1);
        crowd[5].AddSpecialState(SpecialState.StateType.Death, 20);
        crowd[5].AddSpecialState(SpecialState.StateType.Resurrection, 20);
        crowd[0].AddSpecialState(SpecialState.StateType.FortKiller, 20);
        crowd[0].AddSpecialState(SpecialState.StateType.Blinding, 20);
        // This is the BoarD, which becomes the corpse. It has to be struck before the short run
        // below, which gives the fall time to show.
        crowd[8].OnDamage(99, playAni: true);
        // The two warnings stand only 0.05 apart and share the first Dog's height, so their
        // drawings overlap.
        UIWarningWindow.SetWarning(new Vector3(3.1f, crowd[0].Position.Y, 0), 3, useText: true);
        UIWarningWindow.SetWarning(new Vector3(3.15f, crowd[0].Position.Y, 0), 3.8f, useText: true);
        battle.Run(0.15f);
        return battle;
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
        // The belt needs time to bring a card, since Conveyor[0] below requires one to be there.
        battle.Run(5);
        battle.DragUp(battle.Fight.Conveyor[0].Button);
        battle.Run(1);
        // On a stage with one route the upper line is swapped for an empty one, so nothing is
        // spawned on Route2.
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

        // The sign of x picks the side: the Pig at -0.4 becomes friendly and the BoarD at 0.7 an
        // enemy. A unit at exactly 0 would be an enemy.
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
        // Both pictures come from the same battle, so the order matters: the fortresses go from a
        // scale of 0.5 to 0, with two seconds after each hit for the change to play out.
        foreach (var (name, hpScale) in new[] { ("damaged", 0.5f), ("ruined", 0) })
        {
            stage?.Hit(UnitType.Friendly, hpScale);
            stage?.Hit(UnitType.Enemy, hpScale);
            battle.Run(2);
            output.Frame($"fortresses-{name}", battle);
        }
    }
}
