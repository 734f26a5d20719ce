namespace Ranvesh.Game.Battle;

public partial record struct SpecialState
{
    [Flags]
    public enum StateType
    {
        None = 0,

        /// <summary>Hurts by its strength at each pulse.</summary>
        RepeatDamage = 1 << 0,

        /// <summary>Multiplies the speed of walking and attacking.</summary>
        Speed = 1 << 1,

        /// <summary>Adds to the attack.</summary>
        AtkUp = 1 << 2,

        /// <summary>Fights for the other side.</summary>
        ChangeTeam = 1 << 3,

        /// <summary>Frozen in time.</summary>
        Pause = 1 << 4,

        /// <summary>Takes so many points of damage first.</summary>
        Shield = 1 << 5,

        /// <summary>Half seen, and met by nobody.</summary>
        Stuntman = 1 << 6,

        /// <summary>Neither walks nor starts an attack.</summary>
        Stun = 1 << 7,

        /// <summary>Thrown up in the air.</summary>
        Knock = 1 << 8,

        /// <summary>Pushed back.</summary>
        Repel = 1 << 9,

        /// <summary>The giver takes the hits.</summary>
        Aegis = 1 << 10,

        /// <summary>Dies when it runs out.</summary>
        Death = 1 << 11,

        /// <summary>Heals by its strength at each pulse.</summary>
        Recovery = 1 << 12,

        /// <summary>Faded out of the scene.</summary>
        Transparency = 1 << 13,

        /// <summary>Its hits deal nothing.</summary>
        Blinding = 1 << 14,

        /// <summary>Adds to the maximum HP, and heals in full.</summary>
        Blessing = 1 << 15,

        /// <summary>Gets up again once.</summary>
        Resurrection = 1 << 16,

        /// <summary>Each hit costs the attacker 1 HP.</summary>
        Bounce = 1 << 17,

        /// <summary>Rooted to the spot.</summary>
        Stop = 1 << 18,

        /// <summary>Leaves a bomb when it dies.</summary>
        TimeBomb = 1 << 19,

        /// <summary>Grows to the size of its strength.</summary>
        Huge = 1 << 20,

        /// <summary>Cannot be hurt.</summary>
        Invincible = 1 << 21,

        /// <summary>Deals 3 to the fortress.</summary>
        FortKiller = 1 << 22,

        /// <summary>Drops from the sky on the strongest rival.</summary>
        Fall = 1 << 23,

        /// <summary>Leaps ahead.</summary>
        JumpForward = 1 << 24,

        /// <summary>Stronger, faster and healing, for as many seconds as its strength.</summary>
        Gourd = 1 << 25,

        /// <summary>Leaves a black hole when it ends.</summary>
        Blackhole = 1 << 26,

        /// <summary>Sinks through the floor, for as many seconds as its strength.</summary>
        ForceDrop = 1 << 27,

        /// <summary>Each hit deals its strength more.</summary>
        DamageMarker = 1 << 28,

        /// <summary>Marked for a card that is still to be played.</summary>
        Soultarget = 1 << 29,
    }
}
