namespace Ranvesh.Game.Roster;

/// <summary>A fortress that keeps one guardian on the field, and pays for each of its deaths.</summary>
public abstract class GuardianRoom : BossFortress
{
    private const int DeathDamage = 2;
    private const float WaitAfterDeath = 15;

    public override bool AutoGenerateEnemy => true;

    public override IEnumerable<string> Brings => [GuardianId];

    protected abstract string GuardianId { get; }

    protected abstract Route ChooseRoute();

    /// <summary>A guardian has left the field alive. By default the room waits for good.</summary>
    protected virtual void Vanished() { }

    protected override bool Action(out float waitTime, out bool inMotion)
    {
        waitTime = 0;
        // A guardian that the stage refuses is not asked for again.
        if (Send(GuardianId, ChooseRoute()) is { } guardian)
            Watch(guardian, Mourn, Vanished);
        return inMotion = true;
    }

    private void Mourn()
    {
        GetFightMain.FortressDamage(UnitType.Friendly, DeathDamage, direct: false);
        AddWaitTime(WaitAfterDeath);
    }
}
