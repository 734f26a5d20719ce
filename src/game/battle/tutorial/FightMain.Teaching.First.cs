/*
 * Plays the first lesson, one step for each call from NextAction. A step readies cards and enemies
 * and says its line, which leads to the next step: Say and Praise when the bubble closes, Ask when
 * its condition holds. A step must lead on just once, or the lesson would stall or skip. The last
 * one hands over to the second lesson's battle instead.
 */
namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    public sealed partial class Teaching
    {
        private const string Dog = "Unit_y92075";
        private const string Pig = "Unit_o60994";
        private const string Alpaca = "Unit_k26170";
        private const string Corgi = "Unit_r11417";
        private const string RobotDog = "Unit_m49929";
        private const string SecondTutorialId = "EventBattle_u15353";

        /// <summary>Playing cards, tanks and shooters, and taking the fortress.</summary>
        private void Teaching1(int step)
        {
            switch (step)
            {
                case 1 or 3:
                    Say(step);
                    break;
                case 8:
                    // The pigs come with the line that asks to hold one, so that there is a card to hold.
                    SetPlayerTeam((Pig, 3));
                    Say(step);
                    break;
                case 2 or 7:
                    Say(step, Excited);
                    break;
                case 4:
                    Say(step, Alarmed);
                    break;
                case 5:
                    SetPlayerTeam((Dog, 2));
                    Send(2, RobotDog);
                    lifetime.After(1, () => Ask(step, AllBeaten));
                    break;
                case 6:
                    ClearPlayerTeam(clearField: true);
                    // Send in step 5 reset m_GotIn, so it tells of that wave alone. If an enemy
                    // got in, the text is Teaching_6_Else instead of Teaching_6.
                    Praise(step, deserved: !m_GotIn);
                    break;
                case 12:
                    ClearPlayerTeam(clearField: true);
                    Say(step);
                    break;
                case 9 when PigsOut():
                    // Pigs sent while the last line was read leave this one nothing to wait for, but it is still said.
                    Say(step);
                    break;
                case 9:
                    // Goes on as soon as the pigs are out, even if the bubble still stands; the
                    // line of step 10 then takes its place.
                    Ask(step, PigsOut);
                    break;
                case 10:
                    ClearPlayerTeam(clearField: false);
                    Send(6, RobotDog);
                    // Waits for the last dog to be sent, not beaten, so step 11 can deal its cards
                    // during the attack.
                    Ask(step, AllSent, Alarmed);
                    break;
                case 11:
                    SetPlayerTeam((Alpaca, 3));
                    Ask(step, AllBeaten);
                    break;
                case 13:
                    SetPlayerTeam((Corgi, 3));
                    // From here FortressDamageAction no longer gives back what the enemy fortress
                    // loses, so that EnemyHp can fall to zero.
                    m_EnterEnemyFortress = true;
                    Ask(step, () => m_FightMain.EnemyHp <= 0);
                    break;
                case 14:
                    Show(Key(step), Smiling, useTime: false, HandOverToSecond);
                    break;
            }
        }

        /// <summary>
        /// Counts friendly units of whatever kind, so it relies on step 6 having cleared the dogs.
        /// Three is the number of Pig cards that step 8 deals.
        /// </summary>
        private bool PigsOut() => m_UnitCount[(int)UnitType.Friendly] >= 3;

        private void HandOverToSecond()
        {
            // These waits outlive the battle that starts them.
            var (main, timers) = (DataManager.GetMain(), DataManager.GetTimerManager());
            m_FightMain.OnHide();
            main.BlackBlock(true);
            // The second battle starts only once HaveFightMain is false, and the screen stays
            // black until the HUD is ready.
            timers.AddConditionEvent(
                () => !HaveFightMain,
                () =>
                {
                    if (DataManager.GetIdObject<EventBattle>(SecondTutorialId) is { } second)
                        main.VirtualFightStart(VirtualMain.Teaching.Teaching_2, second, null, null);
                    timers.AddConditionEvent(() => m_FightMain.Hud.IsReady, () => main.BlackBlock(false));
                }
            );
        }
    }
}
