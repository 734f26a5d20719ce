using StateType = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Tests;

/// <summary>The ways of keeping a unit on the field, for what must take it off whatever keeps it there.</summary>
public static class Protections
{
    private static readonly Dictionary<string, Action<UnitControl, UnitControl>> Ways = new()
    {
        ["invincible"] = (unit, _) => unit.AddSpecialState(StateType.Invincible, 8),
        ["guarded"] = (unit, guard) => unit.AddSpecialState(new SpecialState(StateType.Aegis, 9999) { FromUC = guard }),
        ["shielded"] = (unit, _) => unit.AddSpecialState(StateType.Shield, 8, 5000),
        ["revivable"] = (unit, _) => unit.AddSpecialState(StateType.Resurrection, 8),
    };

    /// <summary>Those that turn a blow aside. A second life is no such thing: it brings a unit back after its death.</summary>
    public static TheoryData<string> AgainstBlows => [.. Ways.Keys.Where(way => way != "revivable")];

    public static IEnumerable<string> All => Ways.Keys;

    /// <summary>Protects a unit in one of these ways; one that is guarded is guarded by the guard given.</summary>
    public static void Give(string way, UnitControl unit, UnitControl guard) => Ways[way](unit, guard);
}
