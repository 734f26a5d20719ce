/*
 * Picks the enemy group for a wave, either directly by index or by a weighted random draw. Init
 * has to supply the battle and its groups first; before that, and after Clear, GetEnemyGroup gives
 * null. For a draw, Weigh refills the three career tables from the units on the route, and
 * GetEnemyGroup then uses the priorities as the groups' weights. The tables are reused between
 * draws, so their contents hold only for the latest one.
 */
namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    /// <summary>Chooses the next wave, with a leaning to the careers that beat the player's units on the route.</summary>
    public sealed partial class EnemyDraw
    {
        private const int BaseWeight = 5;
        private const int BalanceBonus = 20;
        private const int FewEnemies = 3;
        private const int CounterBonus = 30;
        private const int FirstBackupBonus = 20;
        private const int SecondBackupBonus = 10;

        private readonly CareerData m_FriendlyData = new();
        private readonly CareerData m_EnemyData = new();
        private readonly CareerData m_Priority = new();
        private IReadOnlyList<EnemyGroup> m_EnemyGroup = [];
        private FightMain? m_FightMain;

        public void Init(FightMain fightMain, IReadOnlyList<EnemyGroup> enemyGroup) =>
            (m_FightMain, m_EnemyGroup) = (fightMain, enemyGroup);

        public void Clear() => (m_FightMain, m_EnemyGroup) = (null, []);

        public EnemyGroup? GetEnemyGroup(int groupIndex, Route route)
        {
            if (m_FightMain is null || m_EnemyGroup.Count == 0)
                return null;
            // An explicit index is clamped: 7 among four groups gives the last, index 3. A lone
            // group is returned without a draw, whatever its BeScreened says.
            if (groupIndex != DrawnGroup || m_EnemyGroup.Count == 1)
                return m_EnemyGroup[Math.Clamp(groupIndex, 0, m_EnemyGroup.Count - 1)];

            Weigh(m_FightMain, route);
            var picker = RandomMachine.Acquire();
            // A group enters once for each career it has, with that career's weight, so one with
            // two careers is added twice. If no group qualifies, nothing is added.
            foreach (var career in CareerData.Careers)
            foreach (var group in m_EnemyGroup)
                if (group.BeScreened && group.HaveType((int)career))
                    picker.Add(group, m_Priority[career]);
            var drawn = picker.Get(1, RandomMachine.Type.Normal).FirstOrDefault() as EnemyGroup;
            // The group is taken out of the result before the picker is released for reuse.
            RandomMachine.Release(picker);
            return drawn;
        }

        /// <summary>The career that answers another, and the two that back it up once it is on the field.</summary>
        private static (CareerType Counter, CareerType First, CareerType Second)? AnswerTo(CareerType career) =>
            career switch
            {
                CareerType.Sprint => (CareerType.Tank, CareerType.Remotely, CareerType.HighPower),
                CareerType.Tank => (CareerType.HighPower, CareerType.Support, CareerType.Remotely),
                CareerType.Remotely => (CareerType.Sprint, CareerType.Tank, CareerType.Assassin),
                CareerType.HighPower => (CareerType.Remotely, CareerType.Tank, CareerType.HighPower),
                CareerType.Support => (CareerType.Sprint, CareerType.Remotely, CareerType.Support),
                CareerType.Assassin => (CareerType.Assassin, CareerType.Tank, CareerType.Support),
                _ => null,
            };

        private void Weigh(FightMain fight, Route route)
        {
            m_FriendlyData.Fill(0);
            m_EnemyData.Fill(0);
            m_Priority.Fill(BaseWeight);
            foreach (var uc in fight.LivingUnits(UnitType.None, route))
                (uc.IsFriendly ? m_FriendlyData : m_EnemyData).Tally(uc);

            fight.UnitCount(out var friends, out var enemies, route);
            // Equal numbers count as not outnumbered and favour Sprint. With 4 friends against 2
            // enemies, Tank goes from 5 to 25, and the doubling below makes it 50.
            m_Priority[friends > enemies ? CareerType.Tank : CareerType.Sprint] += BalanceBonus;
            if (friends > enemies && enemies <= FewEnemies)
                m_Priority[CareerType.Tank] *= 2;

            // Commonest names a career even when all its counts are 0, so an empty friendly side
            // has to be ruled out first.
            if (friends == 0 || AnswerTo(m_FriendlyData.Commonest) is not var (counter, first, second))
                return;
            if (m_EnemyData[counter] == 0)
            {
                m_Priority[counter] += CounterBonus;
                return;
            }
            // Reached only when the counter is already on the route. If Sprint is commonest and an
            // enemy Tank is present, Remotely gains 20 and HighPower 10.
            m_Priority[first] += FirstBackupBonus;
            m_Priority[second] += SecondBackupBonus;
        }
    }
}
