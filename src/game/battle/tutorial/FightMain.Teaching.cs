namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    /// <summary>The script of a tutorial battle: talks, deals cards, sends enemies, and keeps the player from losing.</summary>
    public sealed partial class Teaching(VirtualMain virtualMain, FightMain fightMain)
    {
        private const string Smiling = UIMessageWindow.Mascot;
        private const string Alarmed = "Dog_2";
        private const string Excited = "Dog_3";

        /// <summary>
        /// Where the mascot speaks: just under the HP bars, of which the lessons speak, and above the upper route. It is
        /// the one place for every bubble of a lesson, so that a new one always takes the old one's place.
        /// </summary>
        internal static readonly Vector3 ScriptPosition = new(0, 222, 0);

        private readonly VirtualMain m_VirtualMain = virtualMain;
        private readonly FightMain m_FightMain = fightMain;
        private readonly Lifetime lifetime = new(fightMain.Lifetime);
        private int m_NowStep;

        public VirtualMain.Teaching UseTeaching => m_VirtualMain.UseTeaching;

        private static float SecondsPerLetter =>
            DataManager.GetSave<SettingSave>().Language switch
            {
                0 => 0.1f,
                1 or 2 => 0.3f,
                _ => 0.2f,
            };

        public void Start()
        {
            m_FightMain.AddSetOffAction(SetOffAction);
            m_FightMain.AddFortressDamageAction(FortressDamageAction);
            NextAction();
            m_FightMain.AddPauseAction(HideBubblesWhilePaused);
            SwitchTeaching(true);
        }

        public void Clear()
        {
            lifetime.End();
            m_Line = null;
            m_FightMain.RemovePauseAction(HideBubblesWhilePaused);
            SwitchTeaching(false);
        }

        private static void SwitchTeaching(bool teaching) =>
            DataManager.GetUIManager().GetWindow<UIGameOptionsWindow>()?.SwitchTeaching(teaching);

        private void HideBubblesWhilePaused(bool paused)
        {
            if (paused)
                DataManager.GetUIManager().HideWindow<UIMessageWindow>();
            else
                DataManager.GetUIManager().ShowWindow<UIMessageWindow>(UILayerType.Message);
        }

        private void NextAction()
        {
            m_NowStep++;
            if (UseTeaching == VirtualMain.Teaching.Teaching_2)
                Teaching2(m_NowStep);
            else
                Teaching1(m_NowStep);
        }
    }
}
