/*
 * Follows the machine from its fall to its wreck. Init adds the falling state and starts the
 * Appear clip, which UpdateGround switches off near the floor. After that DefaultHitThere picks an
 * attack by distance. Attack3 narrows the shadow to the wreck's width, and Special swaps the
 * machine for its pilot.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Drops from the sky, shoots from afar and stomps up close. Its pilot outlives it.</summary>
public sealed class PolarbearD : UnitControl
{
    private const string m_Appear = "Appear";
    private const string PilotId = "Unit_y89528";
    private const float FallTime = 1;
    private const float FallStrength = 3;
    private const float BraceHeight = 1;
    private const float NearLimit = 0.8f;
    private const float StandingShadow = 0.65f;
    private const float WreckShadow = 0.3f;

    public override float DeathTime => 3;
    public override bool DeathBlack => false;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        AddSpecialState(StateType.Fall, FallTime, FallStrength);
        AniPlay(m_Appear, true);
        SetShadowWidth(StandingShadow);
    }

    public override bool UpdateGround(out float distance)
    {
        if (!base.UpdateGround(out distance))
            return false;
        // Switched off below a height of 1, so the landing pose starts shortly before touchdown.
        if (distance < BraceHeight)
            AniPlay(m_Appear, false);
        return true;
    }

    public override FightObject? Attack3(AnimationTrigger.AniEvent aniEvent)
    {
        SetShadowWidth(WreckShadow);
        return null;
    }

    /// <summary>
    /// What counts towards the achievement is the pilot's death, not the machine's; if no pilot
    /// appears, nothing is registered.
    /// </summary>
    public override void Special() => TurnInto(PilotId)?.AddDieAction(CountPilot);

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        // A distance of exactly 0.8 is still near and takes the base attack.
        if (DistanceTo(hitObj.Transform) <= NearLimit)
            base.DefaultHitThere(hitObj);
        else
            AniPlay(AniType.Attack2);
    }

    private static void CountPilot(UnitControl pilot) => FightMain.CountTowards("Achievement_25");

    /// <summary>
    /// Changes only the X scale, and does nothing when there is no shadow.
    /// </summary>
    private void SetShadowWidth(float width) => m_Shadow?.LocalScale = m_Shadow.LocalScale.WithX(width);
}
