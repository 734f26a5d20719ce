using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Hits twice as hard for as long as it burns or is poisoned.</summary>
public sealed class Unicorn : UnitControl
{
    private const int AblazeFactor = 2;

    public override int AniLayerIndex => IsAblaze ? 1 : 0;

    public override int Atk => base.Atk * (IsAblaze ? AblazeFactor : 1);

    private bool IsAblaze => HaveSpecialState(StateType.RepeatDamage);
}
