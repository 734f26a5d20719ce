namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    /// <summary>The script of a tutorial battle: talks, deals cards, sends enemies, and keeps the player from losing.</summary>
    public sealed partial class Teaching(VirtualMain virtualMain, FightMain fightMain)
    {
        private const string Smiling = UIMessageWindow.Mascot;
        private const string Alarmed = "Dog_2";
        private const string Excited = "Dog_3";

        /// <summary>Just under the HP bars, of which the lessons speak.</summary>
        internal static readonly Vector3 ScriptPosition = new(0, 222, 0);

        /// <summary>Between the script's bubble and the upper route.</summary>
        internal static readonly Vector3 RemarkPosition = new(0, 64, 0);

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
            m_FightMain.RemovePauseAction(HideBubblesWhilePaused);
            SwitchTeaching(false);
        }

        private static void SwitchTeaching(bool teaching) =>
            DataManager.GetUIManager().GetWindow<UIGameOptionsWindow>()?.SwitchTeaching(teaching);

        private static void SetMessage(Vector3 pos, string iconName, string text, bool useTime, Action? action)
        {
            var words = Localisation.Get(text);
            var time = useTime ? words.Length * SecondsPerLetter : UIMessageWindow.UntilClicked;
            UIMessageWindow.SetMessage(pos, iconName, words, time, action, false);
        }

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

        /// <summary>Says a line, and goes on when its bubble closes.</summary>
        private void Say(int line, string face = Smiling) => Show(line, face, useTime: true, NextAction);

        /// <summary>Says a line, and goes on when the player has done what it asks.</summary>
        private void Ask(int line, Func<bool> done, string face = Smiling)
        {
            lifetime.When(done, NextAction);
            Show(line, face, useTime: true, null);
        }

        private static void Show(int line, string face, bool useTime, Action? action)
        {
            // Behind an old bubble the new one would wait its turn, and be lost if that was tapped.
            UIMessageWindow.DismissMessage(ScriptPosition);
            SetMessage(ScriptPosition, face, $"Teaching_{line}", useTime, action);
        }
    }
}
