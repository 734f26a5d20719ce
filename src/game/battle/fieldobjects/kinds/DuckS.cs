namespace Ranvesh.Game.Battle;

/// <summary>A decoy duck that nobody can touch until its animation has set it down.</summary>
public sealed class DuckS : DestroyObject
{
    public override void SetLayer(DamageContent dc) =>
        SceneObject.LayerIndex = Layers.TypeToLayer(Layers.LayerType.NeutralObject);

    public override void Special() => base.SetLayer(m_DC);
}
