namespace Ranvesh.Game.Battle;

/// <summary>A lane of the battlefield. As a filter, <see cref="Count"/> means all of them.</summary>
public enum Route
{
    Route1,
    Route2,
    Count,
}
