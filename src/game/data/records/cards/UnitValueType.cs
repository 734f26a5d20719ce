namespace Ranvesh.Game.Data;

/// <summary>The four numbers of a unit.</summary>
public enum UnitValueType
{
    Hp,
    Atk,
    Speed,
    AtkDis,
    Count,
}
