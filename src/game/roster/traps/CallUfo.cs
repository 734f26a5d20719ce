namespace Ranvesh.Game.Roster;

/// <summary>Sends a flying saucer along its route.</summary>
public sealed class CallUfo : SceneProjectile
{
    public override IEnumerable<string> Brings => Ufo.AlienIds;

    public override void Emission()
    {
        DataManager.GetFightObject<Ufo>(PrefabName, Transform)?.Set(PrefabName, UseRoute);
        SetWarning(Vector2.Zero);
    }
}
