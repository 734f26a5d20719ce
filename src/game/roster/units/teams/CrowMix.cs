using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Bewitches one of the rivals in front of it into changing sides for a while.</summary>
public sealed class CrowMix : UnitControl
{
    private const float AimDegrees = 10;
    private const float CharmTime = 5;

    public override void Special()
    {
        var candidates = Array.FindAll(Rivals(m_Route).ToArray(), CanCharm);
        if (candidates.Length > 0)
            candidates[Rng.Range(0, candidates.Length)].AddSpecialState(StateType.ChangeTeam, CharmTime);
    }

    private bool CanCharm(UnitControl rival) =>
        !rival.InvalidType(StateType.ChangeTeam)
        && DistanceTo(rival.Transform) <= AttackDis
        && Maths.Angle(Direction, rival.Position - Position) <= AimDegrees;
}
