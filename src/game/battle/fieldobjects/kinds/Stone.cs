namespace Ranvesh.Game.Battle;

/// <summary>An obstacle that both sides attack, and that reports who broke it.</summary>
public sealed class Stone : DestroyObject
{
    public override void SetLayer(DamageContent dc) =>
        SceneObject.LayerIndex = Layers.TypeToLayer(Layers.LayerType.DestroyObject);

    public override bool OnDamage(
        int damage,
        UnitControl? fromUnit,
        DamageBall? damageBall,
        bool criticalStrike,
        bool playAni
    )
    {
        // A stone without a death animation hides, and forgets its callback, within the hit.
        var report = m_CallBack;
        if (!base.OnDamage(damage, fromUnit, damageBall, criticalStrike, playAni))
            return false;
        report?.Invoke(this, fromUnit);
        return true;
    }
}
