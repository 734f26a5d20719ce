/*
 * Counts a lesson's units and keeps both fortresses standing, through hooks that Start hands to
 * the battle before the first step. Send raises enemiesToCome and its callback lowers it, while
 * SetOffAction counts units on and off the field. The steps wait on AllSent and AllBeaten, which
 * read those counts.
 */
namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    public sealed partial class Teaching
    {
        /// <summary>The units on the field, by side.</summary>
        private readonly int[] m_UnitCount = new int[2];
        private int enemiesToCome;
        private bool m_EnterEnemyFortress;

        /// <summary>Whether an enemy has got into our fortress since the last enemies were sent.</summary>
        private bool m_GotIn;

        private bool AllSent() => enemiesToCome == 0;

        /// <summary>
        /// Both counts matter: just after two enemies are sent, the field may still be empty while
        /// enemiesToCome is 2.
        /// </summary>
        private bool AllBeaten() => AllSent() && m_UnitCount[(int)UnitType.Enemy] == 0;

        private void SetOffAction(UnitType type, UnitControl uc)
        {
            // Shared by both actions below, so that a unit which dies and is then hidden is
            // counted out once.
            var dead = false;
            m_UnitCount[(int)type]++;
            uc.AddDieAction(_ =>
            {
                m_UnitCount[(int)type]--;
                dead = true;
            });
            uc.AddHideAction(_ =>
            {
                if (dead)
                    return;
                m_UnitCount[(int)type]--;
                if (type == UnitType.Enemy && !m_FightMain.IsFinish)
                    m_FightMain.SetUnitObject(UnitType.Enemy, uc.UnitId, uc.GetRoute, useEffect: false);
            });
        }

        private void FortressDamageAction(UnitType type, ref int value)
        {
            // The value is the HP about to be left. This test comes before the refill below, which
            // would hide the loss.
            if (type == UnitType.Friendly && value < m_FightMain.FriendlyHp)
                m_GotIn = true;
            if (type == UnitType.Enemy && !m_EnterEnemyFortress)
            {
                // Gives one point back: a hit that would leave 9 of 10 leaves 10.
                value++;
                Remark("Teaching_Special_2");
            }
            else if (type == UnitType.Friendly && value <= 0)
            {
                value = m_FightMain.FriendlyMaxHp;
                Remark("Teaching_Special_1");
            }
        }

        /// <summary>Sends these enemies, so many times over, on each route that the stage has.</summary>
        private void Send(int times, params string[] ids)
        {
            List<Unit> units =
            [
                .. Enumerable
                    .Repeat(ids, times)
                    .SelectMany(each => each)
                    .Select(DataManager.GetIdObject)
                    .OfType<Unit>(),
            ];
            m_GotIn = false;
            for (var route = Route.Route1; route <= m_FightMain.m_Route; route++)
            {
                // Counted after OfType has dropped ids that name no unit, as those would never
                // come. Two ids three times over add 6 for each route.
                enemiesToCome += units.Count;
                m_FightMain.PluralUnit(units, UnitType.Enemy, route, null, _ => enemiesToCome--);
            }
        }

        private void SetPlayerTeam(params ReadOnlySpan<(string ID, int Number)> cards)
        {
            List<object> team = [];
            foreach (var (id, number) in cards)
            {
                var record = DataManager.GetIdObject(id);
                // Copied, so that Number is not set on the record that GetIdObject gave.
                if (record is Unit unit)
                    team.Add(new Unit(unit) { Number = number });
                else if (record is Effect effect)
                    team.Add(new Effect(effect) { Number = number });
            }
            m_VirtualMain.SetPlayerTeam(team);
            m_FightMain.RestartDrawMechanism();
        }

        private void ClearPlayerTeam(bool clearField)
        {
            // An enemy hidden alive is sent in again by its hide action, so the steps clear the
            // field only after waiting for AllBeaten.
            if (clearField)
                m_FightMain.UCForLoop(uc => uc.Transparency(true, uc.OnHide));
            m_VirtualMain.ClearPlayerTeam();
            m_FightMain.RestartDrawMechanism();
            m_FightMain.ClearConveyor();
        }
    }
}
