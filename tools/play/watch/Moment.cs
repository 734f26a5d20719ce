namespace Ranvesh.Tools;

/// <summary>Where the player stands when the plug is pulled, as far as it decides what a restart owes them.</summary>
public enum Moment
{
    Home,
    Map,

    /// <summary>A battle from its opening until it is decided: left, it starts again from its node.</summary>
    Battle,
    Reward,

    /// <summary>The reward of the run's last boss: the run is complete.</summary>
    LastReward,

    /// <summary>The screen of a lost battle, and what follows on it before the run ends.</summary>
    Defeat,

    /// <summary>A chance event's options, before one is chosen.</summary>
    Chance,

    /// <summary>A chance event's outcome, rolled and on its way.</summary>
    Outcome,
    Bank,
    DeckEditor,
    Shop,

    /// <summary>Settings over the map or the home page; over anything else, the moment is what lies under them.</summary>
    Settings,
    Elsewhere,
}
