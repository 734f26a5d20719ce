namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    /// <summary>As a group index: let the battle choose a group that suits the field.</summary>
    public const int DrawnGroup = -1;

    private const float WaveRetryTime = 1;
    private const int FallbackEnemyLimit = 3;

    private readonly EnemyDraw m_EnemyDraw = new();
    private readonly float[] m_EnemyStartTime = new float[(int)Route.Count];
    private bool m_AutoGenerateEnemy = true;
    private int m_EnemyUpperLimit;

    /// <summary>No wave starts by itself while so many enemies are alive.</summary>
    public int EnemyUpperLimit => m_EnemyUpperLimit;

    /// <summary>Holds back the waves of every route for so many seconds.</summary>
    public void SetEnemyStartTime(float time) => Array.Fill(m_EnemyStartTime, time);

    /// <summary>Sends a wave, unless the route is still waiting. Returns the seconds until its next one.</summary>
    public float EnemyStart(int groupIndex, Route route)
    {
        if (m_EnemyStartTime[(int)route] > 0)
            return 0;
        if (m_EnemyDraw.GetEnemyGroup(groupIndex, route) is not { } group)
            return WaveRetryTime;
        PluralUnit(group.GetEnemyUnit, UnitType.Enemy, route, group.NextStartTime);
        return group.WaitTime * ByDifficulty(1.3f, 1, 0.8f);
    }

    private void EnemyStart()
    {
        for (var route = Route.Route1; route <= m_Route; route++)
        {
            var wait = m_EnemyStartTime[(int)route];
            if (wait > 0)
                wait -= m_DeltaTime;
            if (wait <= 0 && m_AutoGenerateEnemy)
            {
                var crowded = UnitCount(UnitType.Enemy, Route.Count) >= m_EnemyUpperLimit;
                wait = crowded ? WaveRetryTime : EnemyStart(DrawnGroup, route);
            }
            m_EnemyStartTime[(int)route] = wait;
        }
    }

    private void SetUpWaves()
    {
        var limit = Event.EnemyUpperLimit + ByDifficulty(-3, 0, 2);
        m_EnemyUpperLimit = limit > 0 ? limit : FallbackEnemyLimit;
        m_EnemyDraw.Init(this, Event.GetEnemyGroup);

        var staggered = Multichannel && !m_HaveBoss;
        for (var i = 0; i < m_EnemyStartTime.Length; i++)
            m_EnemyStartTime[i] = staggered ? Rng.Range(i, (i + 0.5f) * 2) : 0;
    }

    private void ClearWaves()
    {
        m_EnemyDraw.Clear();
        m_EnemyUpperLimit = 0;
        m_AutoGenerateEnemy = true;
    }
}
