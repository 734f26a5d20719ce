/*
 * Gives access to a unit's four numbers through an enum key. GetValue reads the fields, while
 * SetValue writes through the property setters, so their limits hold here too: with a maximum of
 * 50, setting Hp to 80 stores 50.
 */
using System.Globalization;

namespace Ranvesh.Game.Data;

public sealed partial class Unit
{
    public static Type UseType(UnitValueType type) =>
        type is UnitValueType.Hp or UnitValueType.Atk ? typeof(int) : typeof(float);

    public object? GetValue(UnitValueType type) =>
        type switch
        {
            UnitValueType.Hp => m_Hp,
            UnitValueType.Atk => m_Atk,
            UnitValueType.Speed => m_Speed,
            UnitValueType.AtkDis => m_AttackDis,
            _ => null,
        };

    /// <summary>False when the value was of another type and had to be converted from its text.</summary>
    public bool SetValue(UnitValueType type, object value)
    {
        var fits = value.GetType() == UseType(type);
        // The casts below unbox, and unboxing a float as an int throws, so the type must match
        // exactly. Going through invariant text keeps the decimal point the same in every system
        // language.
        if (!fits)
            value = Utilities.ChangeType(UseType(type), Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
        switch (type)
        {
            case UnitValueType.Hp:
                Hp = (int)value;
                break;
            case UnitValueType.Atk:
                Atk = (int)value;
                break;
            case UnitValueType.Speed:
                Speed = (float)value;
                break;
            case UnitValueType.AtkDis:
                AttackDis = (float)value;
                break;
        }
        return fits;
    }
}
