namespace Ranvesh.Game.Screens;

/// <summary>Stands where a screen has not been built yet: it says so, and can be closed.</summary>
public sealed class UnfinishedScreen : Component
{
    public void Exit() => UIManager.Instance.Hide(SceneObject.Name);
}
