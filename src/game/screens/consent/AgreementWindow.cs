namespace Ranvesh.Game.Screens;

/// <summary>A notice whose long text scrolls in a panel of its own.</summary>
public abstract class AgreementWindow : NoticeWindow
{
    private const int TextPanel = 1;

    protected override void onSetDepth(int value) => Container?.GetObject<Panel>(TextPanel)?.Depth = value + 1;
}
