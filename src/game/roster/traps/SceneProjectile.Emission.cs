/*
 * Turns the trap's settings into one emission. The Emission without parameters packs them into a
 * DamageContent, has the overload fetch and set the object, and then prepares the next point.
 * Subclasses with a wind-up override the first and reach it later through base, while the overload
 * also serves those that choose target and damage themselves.
 */
namespace Ranvesh.Game.Roster;

public partial class SceneProjectile
{
    private readonly ObjectType m_Type = ObjectType.DamageBall;
    private readonly UnitType m_Attacker = UnitType.None;
    private readonly DamageContent.DamageType m_DamageType = DamageContent.DamageType.None;
    private readonly Route m_UseRoute = Route.Count;
    private readonly int m_Atk = 1;
    private string m_PrefabName = "";

    public enum ObjectType
    {
        DamageBall,
        SpecialObject,
    }

    public string PrefabName => m_PrefabName;
    public Route UseRoute => m_UseRoute;

    /// <summary>Hears who destroyed an object that the trap has placed.</summary>
    public virtual Action<SpecialObject, UnitControl?>? SpecialObjectCallback => null;

    public void SetPrefabName(string name) => m_PrefabName = name;

    /// <summary>Sets the trap off. One with a wind-up starts that instead, and calls this when it strikes.</summary>
    public virtual void Emission()
    {
        var dc = DamageContent.Of(m_Atk, m_Attacker, m_UseRoute) with { UseDamageType = m_DamageType };
        Emission(Transform, new Vector3(m_EmissionPos, 0), m_PrefabName, m_Type, dc);
        // Comes last, since it replaces the m_EmissionPos just used and may already place the
        // warning for the next emission.
        SetEmissionPos();
    }

    public void Emission(Transform? parent, Vector3 pos, string name, ObjectType type, DamageContent dc)
    {
        if (type == ObjectType.DamageBall)
        {
            DataManager.GetFightObject<DamageBall>(name, parent, pos)?.Set(dc, name);
            return;
        }
        var placed = DataManager.GetSpecialObject(name, parent, pos);
        // Only a DestroyObject can report its destroyer, so it alone gets the callback, which is
        // null unless a subclass supplies one.
        if (placed is DestroyObject breakable)
            breakable.Set(dc, name, SpecialObjectCallback, baseSet: true);
        else
            placed?.Set(dc, name);
    }
}
