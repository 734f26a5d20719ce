namespace Ranvesh.Game.Battle;

/// <summary>A dropped shell that starts its animation when it reaches the floor.</summary>
public sealed class BossRabbit_Bullet : SpecialObject
{
    private const float LandingDistance = 0.3f;

    private bool m_Start;

    public override void OnUpdate()
    {
        var floor = Layers.TypeToMask(Layers.LayerType.Floor);
        if (m_Start || !Physics.Raycast(Transform.Position, -Vector3.UnitY, LandingDistance, floor, out _))
            return;
        m_Start = true;
        PlayAnimator("Start");
    }

    public override void OnHide()
    {
        base.OnHide();
        m_Start = false;
    }
}
