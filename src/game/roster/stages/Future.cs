/*
 * Counts down to each opening of the gate, sends both groups down one randomly drawn route and
 * places the warning for the next. The first opening comes after 5 seconds and later ones after
 * 10, and Clear restores the shorter wait.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Every ten seconds a time gate sends two soldiers to each side, all on one route.</summary>
public sealed class Future : ScenesControl
{
    private const int m_UnitCount = 2;
    private const float m_TriggerTime = 10;
    private const float m_WaitTime = 1.5f;
    private const float FirstTime = 5;
    private const string Ranger = "Unit_d86041";
    private const string Trooper = "Unit_a59131";

    /// <summary>
    /// Holds one delay for each soldier, here 1.5 and 1.5, so its length follows m_UnitCount.
    /// </summary>
    private readonly float[] m_SingleWaitTime = [.. Enumerable.Repeat(m_WaitTime, m_UnitCount)];
    private readonly Animator m_TimeGate = null!;
    private float m_Time = FirstTime;

    /// <summary>
    /// Lists only the enemy's soldier, since the Ranger fights for the player.
    /// </summary>
    protected override IEnumerable<string> Sends => [Trooper];

    public override void Clear()
    {
        m_Time = FirstTime;
        base.Clear();
    }

    protected override void repeatedlyInit() => fightMain.Warn(m_TimeGate.Transform.Position, m_Time);

    protected override void onUpdate()
    {
        m_Time -= Time.Delta;
        if (m_Time > 0)
            return;
        // Must be set before repeatedlyInit runs below, which uses m_Time as the length of the new
        // warning.
        m_Time = m_TriggerTime;
        var route = FightMain.EitherRoute();
        fightMain.PluralUnit(GetGroup(UnitType.Friendly), UnitType.Friendly, route, m_SingleWaitTime);
        fightMain.PluralUnit(GetGroup(UnitType.Enemy), UnitType.Enemy, route, m_SingleWaitTime);
        m_TimeGate.SetTrigger("Set");
        repeatedlyInit();
    }

    /// <summary>
    /// A soldier whose record can't be found gives an empty group.
    /// </summary>
    private static List<Unit> GetGroup(UnitType side) =>
        DataManager.GetIdObject<Unit>(side == UnitType.Enemy ? Trooper : Ranger) is { } soldier
            ? [.. Enumerable.Repeat(soldier, m_UnitCount)]
            : [];
}
