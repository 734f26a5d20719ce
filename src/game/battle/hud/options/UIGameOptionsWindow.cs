namespace Ranvesh.Game.Battle;

/// <summary>The window of the run's menu, shown for as long as the run lasts.</summary>
public sealed class UIGameOptionsWindow : UIWindow<UIGameOptions>
{
    public void SwitchTeaching(bool teaching) => Content.SwitchTeaching(teaching);
}
