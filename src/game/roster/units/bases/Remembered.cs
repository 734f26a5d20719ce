namespace Ranvesh.Game.Roster;

/// <summary>A unit as it is now: once it has left the field, its pooled object is somebody else.</summary>
public readonly struct Remembered(UnitControl unit)
{
    public Lifetime Life { get; } = unit.Life;

    /// <summary>The unit while it is on the field, even dying.</summary>
    public UnitControl? Present => Life.IsOver ? null : unit;

    public UnitControl? Living => Present is { IsDeath: false } ? unit : null;

    /// <summary>The unit while it lives and is not faded out.</summary>
    public UnitControl? Active => Living is { SceneObject.IsActive: true } ? unit : null;
}
