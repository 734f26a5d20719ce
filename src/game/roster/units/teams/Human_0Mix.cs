/*
 * Pulls in a ranged rival, searching about every 2 seconds. OnUpdate takes the first that passes
 * CanPull and plays the second attack clip; Special shows an effect on it and Attack2 does the
 * pull. While m_Target is held, no new search starts.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Yanks ranged rivals to itself.</summary>
public sealed class Human_0Mix : UnitControl
{
    private const float m_OriSkillTime = 2;
    private const float LeastRange = 1;
    private const float MostRange = 3;
    private const float SightAngle = 10;
    private const float PullForce = 100;

    private readonly Countdown m_SkillTime = new(m_OriSkillTime);
    private Remembered? m_Target;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (m_Target is not null || !m_SkillTime.Every(m_OriSkillTime, DeltaTime))
            return;
        foreach (var rival in fightMain.LivingUnits(RivalType, m_Route))
        {
            if (!CanPull(rival))
                continue;
            m_Target = new(rival);
            AniPlay(AniType.Attack2);
            return;
        }
    }

    public override void Special() => m_Target?.Present?.PlaySfx("Human_0Mix_Sfx");

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        // Checked again because the rival may have died, faded or left the ground since it was
        // chosen.
        if (m_Target?.Living is { IsFade: false, IsGround: true } target)
        {
            // The pull grows with distance: a rival 2 to the right gets (-200, 100, 0).
            target.Knock((Position - target.Position + Vector3.UnitY) * PullForce);
            Audio("hit_4");
        }
        m_Target = null;
        return null;
    }

    public override void Enable(bool die)
    {
        base.Enable(die);
        if (!die)
            m_Target = null;
    }

    public override void OnHide()
    {
        base.OnHide();
        m_SkillTime.Reset();
        m_Target = null;
    }

    /// <summary>
    /// Distances of exactly 1 and 3 pass, an angle of exactly 10 does not.
    /// </summary>
    private bool CanPull(UnitControl rival) =>
        rival.HaveCareerType(CareerType.Remotely)
        && DistanceTo(rival.Transform) is >= LeastRange and <= MostRange
        && AngleTo(rival) < SightAngle;
}
