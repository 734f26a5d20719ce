namespace Ranvesh.Game.Roster;

/// <summary>Attacks three times, then takes off and flies over its rivals.</summary>
public sealed class UnicornMix() : ComboUnit(m_TriggerCount)
{
    private const int m_TriggerCount = 3;
    private const float FlightSpeed = 1.4f;

    private bool m_Fly;

    public override float Spd => base.Spd * (m_Fly ? FlightSpeed : 1);

    public override void Special() => Fly(m_Fly = !m_Fly);

    /// <summary>A clip's event: passes through units and out of their sight, at whatever speed it has.</summary>
    public void Fly(bool use)
    {
        ForceMove = use;
        ObjLayer(neutral: use);
    }

    public override void Enable(bool die)
    {
        base.Enable(die);
        if (!die && ForceMove)
            Fly(m_Fly = false);
    }

    public override void OnHide()
    {
        base.OnHide();
        m_Fly = false;
    }

    protected override void OnKilled() => m_Fly = false;
}
