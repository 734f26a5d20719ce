namespace Ranvesh.Game.Screens;

/// <summary>Stands where a screen has not been built yet: it says so, pauses any battle, and can be closed.</summary>
public sealed class UnfinishedScreen : Component, IWindowContent
{
    public void OnShow() => FightMain.Instance?.Pause(true);

    public void Exit() => UIManager.Instance.Hide(SceneObject.Name);
}
