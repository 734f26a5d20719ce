namespace Ranvesh.Game.Battle;

/// <summary>A slot of the storage bin, shown while it holds a card.</summary>
public sealed class StorageBinButton : ShortcutButtonBase
{
    public override bool IsStorageBinButton => true;

    public override void Init(BaseCardInterface bc, Action? destroy)
    {
        base.Init(bc, destroy);
        SceneObject.SetActive(true);
    }

    public override void Destroy()
    {
        base.Destroy();
        SceneObject.SetActive(false);
    }
}
