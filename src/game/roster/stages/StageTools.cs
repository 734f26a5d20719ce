namespace Ranvesh.Game.Roster;

/// <summary>What the stages and traps all ask of the battle.</summary>
internal static class StageTools
{
    /// <summary>Places a countdown marker, unless the battle is over: nothing would take it away.</summary>
    public static void Warn(this FightMain fight, Vector3 position, float seconds)
    {
        if (!fight.IsFinish)
            UIWarningWindow.SetWarning(position, seconds, useText: true);
    }
}
