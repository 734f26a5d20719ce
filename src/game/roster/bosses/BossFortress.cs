namespace Ranvesh.Game.Roster;

/// <summary>A boss that is drawn as a fortress of its own, whole, damaged and in ruins.</summary>
public abstract class BossFortress : Boss
{
    private readonly Drawing[] FortressSprites = [];
    private readonly SceneObject[] ObjectStage = [];

    public IReadOnlyList<Drawing> GetFortressSprites => FortressSprites;
    public IReadOnlyList<SceneObject> GetObjectStage => ObjectStage;
}
