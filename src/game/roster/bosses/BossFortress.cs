namespace Ranvesh.Game.Roster;

/// <summary>A boss that is drawn as a fortress of its own, whole, damaged and in ruins.</summary>
public abstract class BossFortress : Boss
{
    /// <summary>Seconds until a unit that the stage has refused is sent again.</summary>
    protected const float RefusedWait = 0.5f;

    private const float SlowSecondsPerPoint = 2.5f;
    private const float SlowedSpeed = 0.5f;

    private readonly Drawing[] FortressSprites = [];
    private readonly SceneObject[] ObjectStage = [];

    public IReadOnlyList<Drawing> GetFortressSprites => FortressSprites;
    public IReadOnlyList<SceneObject> GetObjectStage => ObjectStage;

    /// <summary>Slows a unit for a blow that the player has dealt the fortress.</summary>
    protected static void Slow(UnitControl? unit, int damage) =>
        unit?.AddSpecialState(SpecialState.StateType.Speed, damage * SlowSecondsPerPoint, SlowedSpeed);

    /// <summary>Sends one of the boss's own units; null when the stage refuses it.</summary>
    protected UnitControl? Send(string id, Route route, bool useEffect = false) =>
        GetFightMain.SetUnitObject(UnitType.Enemy, id, route, useEffect);

    /// <summary>Reports either the unit's death, or its leaving the field alive while the battle goes on.</summary>
    protected void Watch(UnitControl unit, Action died, Action vanished)
    {
        var die = false;
        unit.AddDieAction(_ =>
        {
            die = true;
            died();
        });
        unit.AddHideAction(_ =>
        {
            if (!die && !GetFightMain.IsFinish)
                vanished();
        });
    }
}
