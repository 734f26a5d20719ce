namespace Ranvesh.Game.Framework;

/// <summary>The live markers. The battle counts them down, and each is seen only for its last seconds.</summary>
public sealed class UIWarning : DataAccess, IWindowContent
{
    private const string WarningItemPath = "UI/UIWarning_Item";
    private const int PoolSize = 8;
    private const int LabelIndex = 1;
    private const float VisibleSeconds = 4;

    /// <summary>
    /// Markers for events at one place share their point, and their signs cover each other. Their counts must not:
    /// within this distance of a sooner one, a marker's count stands a line higher, so each can be read.
    /// </summary>
    private const float NearDistance = 60;

    private const float CountRise = 30;

    private readonly List<WarningObj> m_Items = [];
    private readonly Panel m_Panel = null!;

    public void Init() => modelManager.InstantiateModels(WarningItemPath, PoolSize);

    public void SetPanel(int depth) => m_Panel.Depth = depth + 1;

    public void SetWarning(Vector3 pos, float time, bool useText)
    {
        if (DataManager.GetGameObject(WarningItemPath, m_Panel.Transform, Vector3.Zero, PoolSize) is not { } marker)
            return;
        marker.SetActive(false);
        if (WorldCamera.Main is { } world && UICamera.Main is { } canvas)
            marker.Transform.Position = canvas.ScreenToWorld(world.WorldToScreen(pos));
        var label = marker.Require<ObjectContainer>().GetObject<Label>(LabelIndex);
        label?.Enabled = useText;
        m_Items.Add(new WarningObj(marker, useText ? label : null, time));
        fightMain.AddUpdateAction(UpdateWarning);
    }

    /// <summary>False once no marker is left.</summary>
    public bool UpdateWarning()
    {
        for (var i = m_Items.Count - 1; i >= 0; i--)
        {
            if (m_Items[i].CountDown())
                continue;
            Return(m_Items[i]);
            m_Items.RemoveAt(i);
        }
        StackCounts();
        return m_Items.Count > 0;
    }

    /// <summary>Its count goes back to its place, for the marker's next use.</summary>
    private void Return(WarningObj marker)
    {
        marker.Lift(0);
        modelManager.ReturnToPool(WarningItemPath, marker.Obj);
    }

    /// <summary>The soonest count stays next to its sign; each later one near it goes one line up from the last.</summary>
    private void StackCounts()
    {
        var shown = m_Items.Where(item => item.Label is not null && item.Obj.ActiveSelf).OrderBy(item => item.Left);
        List<(Vector3 At, int Line)> placed = [];
        foreach (var item in shown)
        {
            var at = item.Obj.Transform.Position;
            var line = 0;
            foreach (var other in placed)
                if (Vector3.Distance(other.At, at) < NearDistance)
                    line = Math.Max(line, other.Line + 1);
            item.Lift(line * CountRise);
            placed.Add((at, line));
        }
    }

    public void Hide()
    {
        FightMain.Instance?.RemoveUpdateAction(UpdateWarning);
        m_Items.ForEach(Return);
        m_Items.Clear();
    }

    private sealed class WarningObj(SceneObject obj, Label? label, float time)
    {
        private CountdownText countdown;
        private float? labelRest;

        public SceneObject Obj => obj;

        public Label? Label => label;

        public float Left => time;

        /// <summary>Raises the count above its place in the marker.</summary>
        public void Lift(float height)
        {
            if (label is null)
                return;
            var at = label.Transform.LocalPosition;
            labelRest ??= at.Y;
            label.Transform.LocalPosition = at with { Y = labelRest.Value + height };
        }

        /// <summary>False when the time is up.</summary>
        public bool CountDown()
        {
            time -= Time.Delta;
            obj.SetActive(time <= VisibleSeconds);
            if (label is not null)
                countdown.Show(label, time);
            return time > 0;
        }
    }
}
