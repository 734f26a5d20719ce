/*
 * Gives each unit test a fresh battle, built from one shared setup that adds three cards of its
 * own. The test framework makes a new instance for each test and disposes it afterwards, so units
 * and states do not pass from one test to the next. The helpers spawn units, hold them still,
 * bring a pooled one back or start the fight again.
 */
namespace Ranvesh.Game.Tests;

/// <summary>An empty battlefield, with a few cards for what no shipped unit can be relied on to do.</summary>
public abstract class UnitScenario : IDisposable
{
    private const int DummyHp = 500;

    private const string Cards = """
        Unit/Lich: { inherits: Unit/FourLegs, art: units/Dog, repeats: true, UnitControl: { necromancer: true } }
        Unit/TwoBites: { inherits: Unit/FourLegs, art: units/Dog, class: TwoBites }
        Unit/Werewolf:
          inherits: [Unit/FourLegs, Unit/TwoLooks]
          art: units/Dog
          class: Werewolf
          secondLook: { all.scale: 1.2 }
          states: { Howl: { clip: { inherits: Clip/Roar, event: Special }, then: Idle } }
          ways: { Howl: Howl }
        units:
          - { inherits: Card/Token, id: Unit_t1, dataName: Lich, hp: 9, atk: 1, speed: 1, careerType: Elite, invalid: Repel }
          - { inherits: Card/Token, id: Unit_t2, dataName: TwoBites, hp: 9, atk: 1, speed: 1 }
          - { inherits: Card/Token, id: Unit_t3, dataName: Werewolf, hp: 9, atk: 1, speed: 1 }
        """;

    /// <summary>
    /// The assembly is handed over so that class names in the cards, such as Werewolf, can be found
    /// among the test classes.
    /// </summary>
    private static readonly BattleSetup Setup = new() { Yaml = Cards, Classes = typeof(UnitScenario).Assembly };

    protected TestBattle Battle { get; } = new(Setup);
    protected FightMain Fight => Battle.Fight;

    public void Dispose()
    {
        Battle.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Wounds(UnitControl unit) => unit.MaxHp - unit.Hp;

    /// <summary>
    /// The number is padded to two digits, so 6 reads Achievement_06.
    /// </summary>
    protected static int Achievement(int number) =>
        DataManager.GetSave<AchievementSave>().GetValue($"Achievement_{number:00}");

    protected UnitControl Spawn(string name, UnitType side = UnitType.Friendly, float? x = null) =>
        Battle.Spawn(side, name, x);

    /// <summary>A unit that fights but does not walk.</summary>
    protected UnitControl Stand(string name, UnitType side = UnitType.Friendly, float? x = null)
    {
        var unit = Spawn(name, side, x);
        unit.SetNewSpd(0);
        return unit;
    }

    protected UnitControl Dummy(float x) => Battle.Dummy(x, hp: DummyHp);

    /// <summary>Hides a unit, and spawns its card until the pool hands the same object out again.</summary>
    protected UnitControl Reuse(UnitControl unit, UnitType side = UnitType.Friendly)
    {
        var name = unit.GetUnit.IDName;
        unit.OnHide();
        // Every other copy is hidden at once, so it returns to the pool and the field does not
        // fill up. The loop ends when the very same object comes out again.
        while (Spawn(name, side) is var other && other != unit)
            other.OnHide();
        return unit;
    }

    protected void Restart()
    {
        // The old fight is hidden and given a second to run before the same battle begins anew
        // with the same setup.
        Fight.OnHide();
        Battle.Run(1);
        Battle.Begin(Setup);
    }
}
