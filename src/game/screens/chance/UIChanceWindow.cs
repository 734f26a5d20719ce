namespace Ranvesh.Game.Screens;

/// <summary>The window of a chance event. There are no such events yet, so none has a step pending.</summary>
public sealed class UIChanceWindow : UIWindow<UnfinishedScreen>
{
    public Func<EventChance>? GetEventChance { get; set; }
    public Action? m_NextLevel { get; set; }

    protected override string TemplatePath => "UI/Unfinished";

    public static bool HaveOrder(ChanceContent.ChanceType type) => false;
}
