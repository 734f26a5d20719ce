namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    public sealed partial class Teaching
    {
        /// <summary>One saying of a line: a line said again is another.</summary>
        private sealed class Line(string key, string face, float seconds, Action? action)
        {
            public string Key { get; } = key;
            public string Face { get; } = face;
            public Action? Action { get; } = action;

            /// <summary>How long its bubble stands, or <see cref="UIMessageWindow.UntilClicked"/>.</summary>
            public float Seconds { get; } = seconds;

            public bool IsAside { get; private set; }

            /// <summary>Once a remark has put it aside, the battle's time at which it closes; null until clicked.</summary>
            public float? Due { get; private set; }

            public void PutAside(float? due) => (IsAside, Due) = (true, due);
        }
    }
}
