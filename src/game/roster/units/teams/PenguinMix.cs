/*
 * Raises the whale's speed by the number of friends ahead on its route, counted about once a
 * second; m_Rate holds the result between counts.
 */
namespace Ranvesh.Game.Roster;

/// <summary>A whale that swims faster for each friend in front of it.</summary>
public sealed class PenguinMix : Whale
{
    private const float DetectInterval = 1;
    private const float AheadAngle = 10;
    private const float RatePerFriend = 0.2f;
    private const float TopRate = 2;

    private readonly Countdown m_DetectTime = new(DetectInterval);
    private float m_Rate = 1;

    public override float Spd => base.Spd * m_Rate;

    public override void OnUpdate()
    {
        base.OnUpdate();
        // Three friends give 1.6, and from five on it stays at 2.
        if (m_DetectTime.Every(DetectInterval, DeltaTime))
            m_Rate = MathF.Min(1 + RatePerFriend * FriendsAhead(), TopRate);
    }

    public override void OnHide()
    {
        base.OnHide();
        // Without this, the next entry would start at the old speed.
        m_Rate = 1;
        m_DetectTime.Reset();
    }

    private int FriendsAhead()
    {
        var count = 0;
        foreach (var friend in fightMain.LivingUnits(m_Type, m_Route))
            if (friend != this && Maths.Angle(friend.Position - Position, Direction) <= AheadAngle)
                count++;
        return count;
    }
}
