namespace Ranvesh.Game.Battle;

/// <summary>Rises, then drops on a random rival on any route.</summary>
public sealed class BottomUpMissile() : DivingBall(riseSeconds: 2)
{
    private const float DropHeight = 5;

    public override void Init()
    {
        base.Init();
        SwitchParticle(false);
    }

    protected override Vector3 ChooseDivePoint()
    {
        // The launcher may be long gone, and its object in use on the other side; the missile's own side cannot change.
        var target = fightMain.GetRandomUnit(m_DC.Type.Rival(), Route.Count);
        m_DC.UseRoute = target?.GetRoute ?? Route.Route1;
        return (target?.Transform.Position ?? Vector3.Zero) + Vector3.UnitY * DropHeight;
    }

    protected override void ShowDiving(bool diving)
    {
        SetSpriteFlip(Flip.Y, diving);
        SwitchParticle(diving);
    }
}
