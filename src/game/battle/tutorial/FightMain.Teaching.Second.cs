/*
 * Plays the second lesson in the same way as Teaching1, a step for each call from NextAction, with
 * its texts numbered on from the first lesson's. Each wave is followed by a wait for AllBeaten,
 * then by a step that clears cards and field and judges or closes that part. The last step hides
 * the battle and leads to no other.
 */
namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    public sealed partial class Teaching
    {
        private const string Ostrich = "Unit_y23270";
        private const string Hen = "Unit_h53849";
        private const string Rooster = "Unit_a15588";
        private const string Earthquake = "Effect_p7916";
        private const string Thunder = "Effect_b58223";
        private const string RobotBoar = "Unit_m91747";
        private const string RobotWasp = "Unit_o41281";
        private const string RobotWorm = "Unit_j44597";
        private const string RobotAnt = "Unit_p51021";
        /// <summary>
        /// Must match the last step of Teaching1, or every line here would take the wrong text.
        /// </summary>
        private const int LinesOfFirstTutorial = 14;
        private const int PocketMoney = 120;

        /// <summary>Two routes, effect cards, combinations and the money attack.</summary>
        private void Teaching2(int step)
        {
            var line = LinesOfFirstTutorial + step;
            switch (step)
            {
                case 1:
                    Say(line, Alarmed);
                    break;
                case 2 or 5 or 7 or 10 or 11 or 12 or 16 or 17:
                    Say(line);
                    break;
                case 3:
                    Send(2, RobotDog);
                    SetPlayerTeam((Dog, 4));
                    Ask(line, AllBeaten);
                    break;
                case 4 or 15:
                    ClearPlayerTeam(clearField: true);
                    Praise(line, deserved: !m_GotIn);
                    break;
                case 9:
                    ClearPlayerTeam(clearField: true);
                    Say(line);
                    break;
                case 19:
                    ClearPlayerTeam(clearField: true);
                    // Compares with the sum that step 18 added, not with what the player had in
                    // all: from 150, spending 40 leaves 110 and is praised, while spending 20
                    // leaves 130 and is not.
                    Praise(line, deserved: m_VirtualMain.Money < PocketMoney);
                    break;
                case 6:
                    Say(line);
                    SetPlayerTeam((Earthquake, 1), (Thunder, 4), (Ostrich, 1));
                    break;
                case 8:
                    // Boars and wasps alternate, three of each on each route, so two routes make
                    // twelve.
                    Send(3, RobotBoar, RobotWasp);
                    Ask(line, AllBeaten, Alarmed);
                    break;
                case 13:
                    Send(5, RobotWorm);
                    SetPlayerTeam((Hen, 3), (Rooster, 3));
                    // Goes on when the bubble closes, with the worms already sent; step 14 does
                    // the waiting for them.
                    Say(line);
                    break;
                case 14:
                    Ask(line, AllBeaten);
                    break;
                case 18:
                    m_VirtualMain.Money += PocketMoney;
                    m_FightMain.Hud.UpdateMoneyAttackCount(m_VirtualMain.MoneyAttack);
                    Send(6, RobotAnt);
                    SetPlayerTeam((Dog, 2));
                    Ask(line, AllBeaten, Excited);
                    break;
                case 20:
                    Show(Key(line), Smiling, useTime: false, m_FightMain.OnHide);
                    break;
            }
        }
    }
}
