namespace Ranvesh.Game.Tests;

/// <summary>Shows its second look while it is invincible.</summary>
public sealed class Werewolf : UnitControl
{
    public override int AniLayerIndex => HaveSpecialState(SpecialState.StateType.Invincible) ? 1 : 0;
}
