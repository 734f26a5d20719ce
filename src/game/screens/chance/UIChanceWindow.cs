namespace Ranvesh.Game.Screens;

/// <summary>The window of a chance event. The map tells it the event, and what is to follow.</summary>
public sealed class UIChanceWindow : UIWindow<UIChance>
{
    public delegate EventChance EventChanceData();

    /// <summary>Asked at every show, also when the window comes back from under another.</summary>
    public EventChanceData? GetEventChance { get; set; }

    /// <summary>Runs once, when the event is over.</summary>
    public Action? m_NextLevel { get; set; }

    /// <summary>Told of the event that follows on from the one shown, which takes its place.</summary>
    public Action<EventChance>? m_Chained { get; set; }

    public bool HaveOrder(ChanceContent.ChanceType type) => Content.HaveOrder(type);

    protected override void onInitialize()
    {
        base.onInitialize();
        Content.Init(this);
    }

    protected override void onShow()
    {
        base.onShow();
        if (GetEventChance is not null)
            Content.OnShow(GetEventChance());
    }
}
