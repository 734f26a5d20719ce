namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    public sealed partial class Teaching
    {
        /// <summary>The script's line that has not closed yet: on show, or put aside for a remark.</summary>
        private Line? m_Line;

        /// <summary>The text of a line of the script.</summary>
        internal static string Key(int line) => $"Teaching_{line}";

        /// <summary>The text said in place of a line that praises, when the praise would not be true.</summary>
        internal static string UnpraisedKey(int line) => $"{Key(line)}_Else";

        /// <summary>Says a line, and goes on when its bubble closes.</summary>
        private void Say(int line, string face = Smiling) => Show(Key(line), face, useTime: true, NextAction);

        /// <summary>Says a line that praises what the player did if they did it, or else its other, and goes on.</summary>
        private void Praise(int line, bool deserved, string face = Smiling) =>
            Show(deserved ? Key(line) : UnpraisedKey(line), face, useTime: true, NextAction);

        /// <summary>Says a line, and goes on when the player has done what it asks.</summary>
        private void Ask(int line, Func<bool> done, string face = Smiling)
        {
            lifetime.When(done, NextAction);
            Show(Key(line), face, useTime: true, null);
        }

        private void Show(string key, string face, bool useTime, Action? action) =>
            Show(new Line(key, face, useTime ? Seconds(key) : UIMessageWindow.UntilClicked, action));

        private void Show(Line line)
        {
            m_Line = line;
            SetMessage(line.Face, line.Key, line.Seconds, () => Close(line));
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
            // A remark over a remark takes the time of that one: the line's was taken when it was first put aside.
            var left = UIMessageWindow.WithdrawMessage(ScriptPosition);
            if (m_Line is { IsAside: false } line && left is { } seconds)
                PutAside(line, seconds);
            var aside = m_Line;
            SetMessage(Alarmed, key, Seconds(key), () => SayAgain(aside));
        }

        /// <summary>Lets the line close when its bubble would have, whether behind the remark or said again.</summary>
        private void PutAside(Line line, float secondsLeft)
        {
            if (secondsLeft == UIMessageWindow.UntilClicked)
            {
                line.PutAside(due: null);
                return;
            }
            line.PutAside(m_FightMain.m_Clock.Now + secondsLeft);
            lifetime.After(secondsLeft, () => Close(line));
        }

        /// <summary>After a remark, says the line again for the time that it has left, unless it closed meanwhile.</summary>
        private void SayAgain(Line? aside)
        {
            if (aside is null || m_Line != aside)
                return;
            var left = aside.Due is { } due
                ? MathF.Max(due - m_FightMain.m_Clock.Now, 0)
                : UIMessageWindow.UntilClicked;
            Show(new Line(aside.Key, aside.Face, left, aside.Action));
        }

        private static float Seconds(string key) => Localisation.Get(key).Length * SecondsPerLetter;

        /// <summary>Puts a bubble in the place of whatever bubble stood there, without closing that one.</summary>
        private static void SetMessage(string iconName, string text, float time, Action? action)
        {
            UIMessageWindow.WithdrawMessage(ScriptPosition);
            UIMessageWindow.SetMessage(ScriptPosition, iconName, Localisation.Get(text), time, action, false);
        }
    }
}
