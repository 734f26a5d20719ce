namespace Ranvesh.Game.Roster;

/// <summary>A count that the units of a class share. It is 0 once their battle is decided or given up, and in the next.</summary>
public sealed class BattleTally
{
    private Lifetime? battle;
    private int count;

    public int Value => FightMain.Instance is { IsFinish: false } fight && fight.Lifetime == battle ? count : 0;

    /// <summary>Counts one more, and returns the new value.</summary>
    public int Add()
    {
        (count, battle) = (Value + 1, FightMain.Instance is { IsFinish: false } fight ? fight.Lifetime : null);
        return Value;
    }
}
