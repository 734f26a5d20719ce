using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Battle;

// The battle-long modifiers, and those of them that count seconds or cards.
public sealed partial class FightMain
{
    private const float CoinScatter = 0.3f;
    private const int PinkpotionPulses = 4;
    private const float PinkpotionInterval = 2;

    private readonly List<ForeverEffect> m_ForeverEffect = [];
    private ForeverEffectType m_ForeverEffectState;

    /// <summary>Starts a modifier. It counts once a battle, so its card leaves the draw bag.</summary>
    public void SetForeverEffect(ForeverEffectType type, float effectKeepTime, float effectStrength, string icon)
    {
        if (HaveForeverEffect(type))
            return;
        m_ForeverEffectState |= type;
        m_ForeverEffect.Add(ForeverEffect.Get(type, effectKeepTime, effectStrength));
        Hud.SetSkillIcon(icon);
        m_DrawMechanism.RemoveForever(type.ToString());
    }

    public bool HaveForeverEffect(ForeverEffectType type) => (m_ForeverEffectState & type) != 0;

    public bool HaveForeverEffect(ForeverEffectType type, out int index)
    {
        for (index = 0; index < m_ForeverEffect.Count; index++)
        {
            if (m_ForeverEffect[index].Type == type)
                return true;
        }
        index = -1;
        return false;
    }

    /// <summary>Counts a played card; every few cards, the next unit is offered a shield.</summary>
    public void Bluecoin()
    {
        if (!CountUp(ForeverEffectType.Bluecoin, static it => it.CurrentValue > it.EffectStrength, out var coin))
            return;
        var bonus = new NextUnitEffect
        {
            Type = NextUnitEffect.UseType.IsState,
            AdditionalState = new SpecialState(State.Shield, coin.EffectKeepTime, coin.EffectStrength),
            Icon = "Shield",
        };
        bonus.SetReciprocal(coin.EffectKeepTime);
        AddNextUnitEffect(bonus);
    }

    /// <summary>Counts a second; every few seconds, a coin falls on an enemy.</summary>
    public void Greencoin()
    {
        if (!CountSecond(ForeverEffectType.Greencoin, out var coin))
            return;
        var target = GetRandomUnit(UnitType.Enemy, Route.Count);
        var route = target?.GetRoute ?? EitherRoute();
        var sky = target is null
            ? RandomSkyPoint(ref route)
            : target.Position + new Vector3(Rng.Range(-CoinScatter, CoinScatter), DropHeight, 0);
        DamageBall.Spawn("Bigcoin", sky, DamageContent.Of((int)coin.EffectStrength, UnitType.Friendly, route));
    }

    /// <summary>Counts a second; every few seconds, the player's sprinters start to heal.</summary>
    public void Pinkpotion()
    {
        if (!CountSecond(ForeverEffectType.Pinkpotion, out _))
            return;
        foreach (var uc in LivingUnits(UnitType.Friendly))
        {
            if (uc.HaveCareerType(CareerType.Sprint))
                uc.AddSpecialState(new SpecialState(State.Recovery, PinkpotionInterval, 1, PinkpotionPulses));
        }
    }

    private bool CountSecond(ForeverEffectType type, out ForeverEffect modifier) =>
        CountUp(type, static it => it.CurrentValue >= it.EffectKeepTime, out modifier);

    /// <summary>Adds one to a modifier's counter. When that makes it due, the count starts again.</summary>
    private bool CountUp(ForeverEffectType type, Func<ForeverEffect, bool> isDue, out ForeverEffect modifier)
    {
        modifier = ForeverEffect.Default;
        if (!HaveForeverEffect(type, out var index))
            return false;
        modifier = m_ForeverEffect[index] + 1;
        var due = isDue(modifier);
        m_ForeverEffect[index] = due ? modifier - modifier.CurrentValue : modifier;
        return due;
    }
}
