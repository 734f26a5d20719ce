namespace Ranvesh.Game.Framework;

/// <summary>The live markers. The battle counts them down, and each is seen only for its last seconds.</summary>
public sealed class UIWarning : DataAccess, IWindowContent
{
    private const string WarningItemPath = "UI/UIWarning_Item";
    private const int PoolSize = 8;
    private const int LabelIndex = 1;
    private const float VisibleSeconds = 4;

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
            modelManager.ReturnToPool(WarningItemPath, m_Items[i].Obj);
            m_Items.RemoveAt(i);
        }
        return m_Items.Count > 0;
    }

    public void Hide()
    {
        FightMain.Instance?.RemoveUpdateAction(UpdateWarning);
        m_Items.ForEach(marker => modelManager.ReturnToPool(WarningItemPath, marker.Obj));
        m_Items.Clear();
    }

    private sealed class WarningObj(SceneObject obj, Label? label, float time)
    {
        private CountdownText countdown;

        public SceneObject Obj => obj;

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
