namespace Ranvesh.Game.Battle;

/// <summary>Describes a hit. It travels with a ball or a field object from the attacker to each target.</summary>
public struct DamageContent()
{
    public Unit? Source;
    public UnitControl? Control;
    public DamageTarget? FromDamage;

    /// <summary>0 stands for the attacker's attack at the moment of the hit.</summary>
    public int Atk;
    public UnitType Type = UnitType.None;
    public Route UseRoute;
    public DamageType UseDamageType;
    public bool CriticalStrike;

    [Flags]
    public enum DamageType
    {
        None = 0,
        Projectile = 1,
        Ground = 2,
        OnlyEffect = 4,
    }

    public static DamageContent Default => new();

    /// <summary>What the hit deals if it lands now.</summary>
    public readonly int Attack
    {
        get
        {
            if (
                UseDamageType == DamageType.OnlyEffect
                || Control?.HaveSpecialState(SpecialState.StateType.Blinding) == true
            )
                return 0;
            var attack = Atk == 0 && Control is not null ? Control.Atk : Atk;
            return CriticalStrike ? attack * 2 : attack;
        }
    }

    public readonly Layers.LayerType UseLayer =>
        Control?.UseLayer
        ?? Type switch
        {
            UnitType.Friendly => Layers.LayerType.Friendly,
            UnitType.Enemy => Layers.LayerType.Enemy,
            _ => Layers.LayerType.SceneObject,
        };

    /// <summary>A hit that no unit deals, such as a card's.</summary>
    public static DamageContent Of(int atk, UnitType type, Route route) =>
        new()
        {
            Atk = atk,
            Type = type,
            UseRoute = route,
        };

    /// <summary>Whether a target can be immune to this kind at all.</summary>
    public static bool JudgeInvalidDamageType(DamageType damageType) =>
        damageType is not (DamageType.None or DamageType.OnlyEffect);
}
