/*
 * The countdown is the only record of its form: once it has run out, IsBlazing raises reach,
 * attack and speed and switches the animation layer, until OnHide resets it.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Flares up into a stronger form after ten seconds on the field.</summary>
public sealed class Lion : UnitControl
{
    private const float m_TransformTime = 10;
    private const float ExtraReach = 0.1f;
    private const int ExtraAtk = 2;
    private const float BlazingSpeed = 1.5f;

    private readonly Countdown m_Time = new(m_TransformTime);

    public override int AniLayerIndex => IsBlazing ? 1 : 0;

    public override float AttackDis => base.AttackDis + (IsBlazing ? ExtraReach : 0);

    public override int Atk => base.Atk + (IsBlazing ? ExtraAtk : 0);

    public override float Spd => base.Spd * (IsBlazing ? BlazingSpeed : 1);

    private bool IsBlazing => !m_Time.IsRunning;

    public override void OnUpdate()
    {
        base.OnUpdate();
        // IsDeath is tested first, so the countdown stands still while the lion is dead.
        if (!IsDeath && m_Time.RunsOut(DeltaTime))
            PlaySfx("ManeFlare");
    }

    public override void OnHide()
    {
        base.OnHide();
        m_Time.Reset();
    }
}
