namespace Ranvesh.Game.Battle;

/// <summary>Units noted for later. One that has left the field is forgotten, even when its object serves again.</summary>
internal sealed class RememberedUnits
{
    private readonly List<(UnitControl Unit, Lifetime Life)> units = [];

    public void Add(UnitControl uc) => units.Add((uc, uc.Life));

    public void ForEachLiving(Action<UnitControl> action)
    {
        foreach (var (unit, life) in units)
        {
            if (!life.IsOver && !unit.IsDeath)
                action(unit);
        }
    }
}
