namespace Ranvesh.Game.Battle;

/// <summary>Rises, dives at a random place and leaves a field object there.</summary>
public sealed class Torpedo() : DivingBall(riseSeconds: 1.5f)
{
    private const float Spread = 2;

    public void SetSpriteFlip(bool set)
    {
        SetSpriteFlip(Flip.Y, set);
        SetSpriteFlip(Flip.X, set);
    }

    public override void HitFloor() => SpecialObject.Spawn("Torpedo", Transform.Position, m_DC);

    protected override Vector3 ChooseDivePoint() => Transform.Position.WithX(Rng.Range(-Spread, Spread));

    protected override void ShowDiving(bool diving) => SetSpriteFlip(diving);
}
