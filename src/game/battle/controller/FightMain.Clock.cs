/*
 * Runs the battle clock in steps of one second and ties timed events to it. UpdateTime gathers
 * frame time, and on each step advances the clock, applies overtime, refreshes the Hud and may
 * send in the elite unit. DrawEliteTime decides by chance whether that unit comes, and when.
 */
namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    private const string OvertimeCurseId = "Effect_t62416";
    private const string EliteId = "Unit_a48728";
    private const string OvertimeBeep = "Abstract Click (2)";
    private const int CursesFromMinute = 3;
    private const int DamageFromMinute = 4;
    private const int OvertimePeriod = 15;
    private const int OvertimeWarning = 3;
    private const int EliteBeforeSecond = 120;

    private static readonly TimeSpan m_Second = TimeSpan.FromSeconds(1);

    private TimeSpan m_Time;
    private TimeSpan m_EliteTime;
    private float m_UpdateTime;

    /// <summary>The battle clock, in whole seconds.</summary>
    public TimeSpan Clock => m_Time;

    private void DrawEliteTime()
    {
        if (DataManager.GetSave<MapSave>().Level < 1 || IsTeaching)
            return;
        // Each pair is the chance of no elite and its earliest second. With 0.8 and 90, a roll of
        // 0.85 sets a time between 90 and 120 seconds, while 0.5 sets none.
        var (chanceOfNone, earliest) = ByDifficulty((0.8f, 90), (0.5f, 60), (0.3f, 30));
        if (Rng.Value >= chanceOfNone)
            m_EliteTime = TimeSpan.FromSeconds(Rng.Range(earliest, EliteBeforeSecond));
    }

    private bool UpdateTime()
    {
        // An update action earlier in this frame may have paused the battle, which must not stop the clock for good.
        if (!IsBattle)
            return IsPause;
        m_UpdateTime += m_DeltaTime;
        if (m_UpdateTime < 1)
            return true;
        m_UpdateTime = 0;
        m_Time += m_Second;

        Greencoin();
        Pinkpotion();
        Hud.UpdateTimes(m_Time, ApplyOvertime());
        // Equality is enough because both are whole seconds. A time left at zero does not match,
        // as the clock has just moved on.
        if (m_Time == m_EliteTime)
            SetUnitObject(UnitType.Enemy, EliteId, (Route)Rng.Range(0, (int)Route.Count), useEffect: false);
        return true;
    }

    /// <summary>Presses a player who takes too long. Returns whether the clock should warn of it.</summary>
    private bool ApplyOvertime()
    {
        if (m_Time.TotalMinutes < CursesFromMinute || IsTeaching)
            return false;
        var sinceMark = m_Time.Seconds % OvertimePeriod;
        if (sinceMark == 0)
            InsertCardPile(OvertimeCurseId);
        // From minute 4 this lets through each quarter-minute mark and the 3 seconds before it:
        // 4:12 to 4:15 beep, 4:01 to 4:11 do not. Only the mark itself does damage.
        if (m_Time.TotalMinutes < DamageFromMinute || sinceMark is > 0 and < OvertimePeriod - OvertimeWarning)
            return false;
        if (sinceMark == 0)
            FortressDamage(UnitType.Enemy, 1, direct: false);
        Audio(OvertimeBeep);
        return true;
    }
}
