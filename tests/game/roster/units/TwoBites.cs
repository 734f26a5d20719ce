namespace Ranvesh.Game.Tests;

/// <summary>The least that a unit with limited attacks can be.</summary>
public sealed class TwoBites : AttackLimitUnit
{
    public int TimesSpent { get; private set; }

    protected override int AttackLimit => 2;

    protected override void IsLimit() => TimesSpent++;
}
