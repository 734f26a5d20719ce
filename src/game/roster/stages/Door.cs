/*
 * Keeps a loop running for each door. Open triggers the door's animator, the clip's event calls
 * MonkeyStart to send the guard, and the guard's death schedules Open again. The index captured in
 * singleInit ties each event to its own door, so the doors run independently.
 */
namespace Ranvesh.Game.Roster;

/// <summary>A monkey stands guard at each of the temple's doors, and three seconds after its death the next comes out.</summary>
public sealed class Door : ScenesControl
{
    private const string Monkey = "Unit_v64674";
    private const float ReliefTime = 3;

    private readonly MonkeyData[] m_MonkeyData = null!;

    protected override IEnumerable<string> Sends => [Monkey];

    protected override void singleInit()
    {
        foreach (var (index, door) in m_MonkeyData.Index())
            door.m_AT.SetAction(() => MonkeyStart(index), null, null, null);
    }

    protected override void repeatedlyInit()
    {
        foreach (var door in m_MonkeyData)
            Open(door);
    }

    private void MonkeyStart(int index)
    {
        var door = m_MonkeyData[index];
        // Without a unit there is no death to wait for, so the loop of this door pauses here until
        // repeatedlyInit opens it again.
        if (fightMain.SetUnitObject(UnitType.Enemy, Monkey, door.m_Route, useEffect: false) is not { } guard)
            return;
        guard.Position = door.m_Pos;
        (guard as MonkeyD_1)?.MonkeyDieAction(_ => fightMain.Lifetime.After(ReliefTime, () => Open(door)));
    }

    private void Open(MonkeyData door)
    {
        // Checked at this point because the relief timer may run out after the battle has
        // finished.
        if (!fightMain.IsFinish)
            door.m_Animator.SetTrigger("Set");
    }

    /// <summary>A door, and where its monkey stands.</summary>
    public sealed class MonkeyData
    {
        public Animator m_Animator = null!;
        public AnimationTrigger m_AT = null!;
        public Vector3 m_Pos;
        public Route m_Route = Route.Count;
    }
}
