namespace Ranvesh.Game.Framework;

/// <summary>The live bubbles. One that is asked for where another stands waits until that one's time is up.</summary>
public sealed class UIMessage : DataAccess, IWindowContent
{
    private const string m_MessageItemPath = "UI/UIMessage_Item";
    private const int PoolSize = 8;

    private readonly ListData<Items> m_Items = new();
    private readonly SceneObject m_Block = null!;

    public void Init() => modelManager.InstantiateModels(m_MessageItemPath, PoolSize);

    /// <summary>Null when the text is on screen already, or has to wait.</summary>
    public UIMessage_Item? Set(Vector3 pos, string iconName, string text, float time, Action? action, bool useBlock)
    {
        if (Shows(text))
            return null;
        if (m_Items.Find(live => live.Pos == pos) is { } occupant)
        {
            occupant.NextItems = new NextItems(iconName, text, time, action, useBlock);
            return null;
        }
        if (
            DataManager.GetGameObject(m_MessageItemPath, Transform, pos, PoolSize)?.Require<UIMessage_Item>()
            is not { } item
        )
            return null;

        item.SetData(ItemButton, iconName, text, time != UIMessageWindow.UntilClicked, out var width, out var height);
        item.PlaceAt(pos - new Vector3(width, height, 0) / 2);
        item.ShowSeconds(time);
        m_Items.Add(new Items(item, action, pos) { Time = time });
        m_Block.SetActive(useBlock);
        return item;
    }

    public bool Shows(string text) => m_Items.Any(live => live.Item.Text == text);

    /// <summary>Ends a bubble early. What waited for its place is dropped.</summary>
    public void ItemButton(UIMessage_Item item)
    {
        if (m_Items.Find(live => live.Item == item) is not { } clicked)
            return;
        End(clicked);
        CloseIfEmpty();
    }

    /// <summary>
    /// Takes the bubble that stands there away without running its callback, and what waited for its place. Gives the
    /// time it had left, or null when none stood there.
    /// </summary>
    public float? Withdraw(Vector3 pos)
    {
        if (m_Items.Find(live => live.Pos == pos) is not { } occupant)
            return null;
        m_Items.Remove(occupant);
        modelManager.ReturnToPool(m_MessageItemPath, occupant.Item.SceneObject);
        CloseIfEmpty();
        return occupant.Time;
    }

    /// <summary>Takes every bubble away without running its callback.</summary>
    public void Clear()
    {
        foreach (var live in m_Items)
            modelManager.ReturnToPool(m_MessageItemPath, live.Item.SceneObject);
        m_Items.Clear();
        CloseIfEmpty();
    }

    internal void CloseIfEmpty()
    {
        if (m_Items.Count > 0)
            return;
        m_Block.SetActive(false);
        uiManager.HideWindow<UIMessageWindow>();
    }

    protected override void OnFrame()
    {
        // A callback may clear the list, so the index can fall outside it.
        for (var i = m_Items.Count - 1; i >= 0; i--)
            if (m_Items.GetData(i) is { Time: not UIMessageWindow.UntilClicked } live)
                CountDown(live);
    }

    private void CountDown(Items live)
    {
        live.Time -= Time.Delta;
        if (live.Time > 0)
        {
            live.Item.ShowSeconds(live.Time);
            return;
        }
        End(live);
        if (live.NextItems is { Text.Length: > 0 } next)
            UIMessageWindow.SetMessage(live.Pos, next.IconName, next.Text, next.Time, next.Action, next.UseBlock);
        CloseIfEmpty();
    }

    private void End(Items live)
    {
        m_Items.Remove(live);
        modelManager.ReturnToPool(m_MessageItemPath, live.Item.SceneObject);
        live.Action?.Invoke();
    }

    private sealed record Items(UIMessage_Item Item, Action? Action, Vector3 Pos)
    {
        public float Time { get; set; }
        public NextItems? NextItems { get; set; }
    }

    private sealed record NextItems(string IconName, string Text, float Time, Action? Action, bool UseBlock);
}
