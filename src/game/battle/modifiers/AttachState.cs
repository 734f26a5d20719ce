namespace Ranvesh.Game.Battle;

/// <summary>The rules that a card or a curse lays over the whole battle for a while.</summary>
[Flags]
public enum AttachState
{
    None = 0,

    /// <summary>The player's fortress takes no damage.</summary>
    Crystalball = 1,

    /// <summary>The conveyor is locked.</summary>
    ProhibitedAction = 2,
    Block = 4,
    MachineSpeedUp = 8,

    /// <summary>The different cards played are counted.</summary>
    Attackcard = 16,

    /// <summary>The money attack throws its stronger ball.</summary>
    Moneybomb = 32,

    /// <summary>Hits on the enemy fortress steal money.</summary>
    Moneykey = 64,
    Sickle = 128,
    Meteorite = 256,

    /// <summary>Enemies are turned away at the player's fortress.</summary>
    Noentry = 512,

    /// <summary>A hit on the player's fortress hurts every enemy.</summary>
    Devildoor = 1024,

    /// <summary>The player's units arrive wounded.</summary>
    HpReduce = 2048,
}
