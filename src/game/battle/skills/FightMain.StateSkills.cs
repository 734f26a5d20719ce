using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Battle;

// The card skills that give units special states, or take them away.
public sealed partial class FightMain
{
    private const float DogfoodAttack = 2;
    private const float DogfoodSpeed = 1.5f;

    private static readonly string[] DogIds =
    [
        RobotDogId,
        DogId,
        "Unit_r11417",
        "Unit_r7326",
        "Unit_w57293",
        "Unit_t93083",
        "Unit_i51319",
    ];

    private static readonly State[] EnergydrinkBoons = [State.AtkUp, State.Speed, State.Recovery, State.Invincible];

    /// <summary>Shields the player's units, but only puts the damage off until the time is up.</summary>
    public void Whitestone(float time, float strength)
    {
        // The shield outlasts the countdown, which has to read what is left of it.
        var shield = new SpecialState(State.Shield, time + 1, strength);
        var shielded = new RememberedUnits();
        foreach (var uc in LivingUnits(UnitType.Friendly))
        {
            if (!uc.HaveSpecialState(State.Shield) && uc.AddSpecialState(shield))
                shielded.Add(uc);
        }
        Countdown(time, () => shielded.ForEachLiving(Settle));

        void Settle(UnitControl uc)
        {
            var broken = uc.Shield == 0 && uc.ShieldMax == 0;
            var absorbed = broken ? (int)strength : uc.ShieldMax - uc.Shield;
            uc.RemoveSpecialState(State.Shield);
            if (absorbed > 0)
                Strike(uc, "Whitestone", absorbed);
        }
    }

    /// <summary>Cures the units that belong to <paramref name="launch"/>, hypnotised or not.</summary>
    public void Purify(UnitType launch, UnitType there)
    {
        foreach (var uc in LivingUnits())
        {
            if (uc.GetUnitType == (uc.HaveSpecialState(State.ChangeTeam) ? there : launch))
                uc.RemoveNegativeState();
        }
    }

    public void Dogfood(float time)
    {
        foreach (var uc in LivingUnits(UnitType.Friendly))
        {
            if (!DogIds.Contains(uc.UnitId))
                continue;
            uc.AddSpecialState(State.AtkUp, time, DogfoodAttack);
            uc.AddSpecialState(State.Speed, time, DogfoodSpeed);
            ShowCardOn(uc, nameof(Dogfood));
        }
    }

    /// <summary>Extends the boons that a side's units already have.</summary>
    public void Energydrink(UnitType type, float time)
    {
        var drinkers = ListUnits(type, Route.Count).FindAll(uc => EnergydrinkBoons.Any(uc.HaveSpecialState));
        foreach (var uc in drinkers)
        {
            foreach (var boon in EnergydrinkBoons.Where(uc.HaveSpecialState))
                uc.AddSpecialState(new SpecialState(boon, time, 1, pulses: 1));
            PlaySfx("Energydrink", uc.Position);
        }
        if (drinkers.Count > 0)
            Audio("Special & Powerup (9)");
    }

    /// <summary>Blinds every machine, on either side, and changes its speed.</summary>
    public void Machineheart(float time, float strength)
    {
        foreach (var uc in LivingUnits())
        {
            if (!uc.HaveCareerType(CareerType.Enemy))
                continue;
            uc.AddSpecialState(State.Blinding, time, strength);
            uc.AddSpecialState(State.Speed, time, strength);
        }
    }
}
