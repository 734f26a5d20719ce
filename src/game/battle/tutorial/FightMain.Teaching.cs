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

        /// <summary>The script's line that has not closed yet: on show, or put aside for a remark.</summary>
        private Line? m_Line;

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

        /// <summary>Puts a bubble in the place of whatever bubble stood there, without closing that one.</summary>
        private static void SetMessage(string iconName, string text, float time, Action? action)
        {
            UIMessageWindow.WithdrawMessage(ScriptPosition);
            UIMessageWindow.SetMessage(ScriptPosition, iconName, Localisation.Get(text), time, action, false);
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
        private void Say(int line, string face = Smiling) => Show(Key(line), face, useTime: true, NextAction);

        /// <summary>Says a line that praises what the player did if they did it, or else its other, and goes on.</summary>
        private void Praise(int line, bool deserved, string face = Smiling) =>
            Show(deserved ? Key(line) : $"{Key(line)}_{Unpraised}", face, useTime: true, NextAction);

        /// <summary>Says a line, and goes on when the player has done what it asks.</summary>
        private void Ask(int line, Func<bool> done, string face = Smiling)
        {
            lifetime.When(done, NextAction);
            Show(Key(line), face, useTime: true, null);
        }

        private void Show(string key, string face, bool useTime, Action? action)
        {
            var time = useTime ? Localisation.Get(key).Length * SecondsPerLetter : UIMessageWindow.UntilClicked;
            Show(new Line(key, face, time, action));
        }

        private void Show(Line line)
        {
            m_Line = line;
            SetMessage(line.Face, line.Key, line.Time, () => Close(line));
        }

        private void Close(Line line)
        {
            if (m_Line != line)
                return;
            m_Line = null;
            line.Action?.Invoke();
        }

        /// <summary>
        /// Says at once what the hooks have just done. The script's line makes way for it but keeps its time, so that
        /// the script goes on as it would have; a line that has not closed by the end of the remark is said again.
        /// </summary>
        private void Remark(string key)
        {
            if (UIMessageWindow.Says(Localisation.Get(key)))
                return;
            var left = UIMessageWindow.WithdrawMessage(ScriptPosition);
            if (m_Line is { Aside: false } line && left is { } time)
            {
                line.Aside = true;
                line.Time = time;
                if (time != UIMessageWindow.UntilClicked)
                    lifetime.When(() => m_Line != line || (line.Time -= Time.Delta) <= 0, () => Close(line));
            }
            var aside = m_Line;
            SetMessage(
                Alarmed,
                key,
                Localisation.Get(key).Length * SecondsPerLetter,
                () =>
                {
                    if (aside is not null && m_Line == aside)
                        Show(new Line(aside.Key, aside.Face, aside.Time, aside.Action));
                }
            );
        }

        private static string Key(int line) => $"Teaching_{line}";

        /// <summary>The key's ending for the line that is said when the one that praises would not be true.</summary>
        private const string Unpraised = "Else";

        /// <summary>One saying of a line: a line said again is another.</summary>
        private sealed class Line(string key, string face, float time, Action? action)
        {
            public string Key { get; } = key;
            public string Face { get; } = face;
            public Action? Action { get; } = action;

            /// <summary>The seconds it was given, or, once put aside, that it has left.</summary>
            public float Time { get; set; } = time;

            public bool Aside { get; set; }
        }
    }
}
