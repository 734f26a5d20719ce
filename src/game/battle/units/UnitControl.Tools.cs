namespace Ranvesh.Game.Battle;

// What the roster's classes act with, so that each can read like its card.
public partial class UnitControl
{
    protected static AchievementSave Achievements => DataManager.GetSave<AchievementSave>();

    public float DistanceTo(Transform other) => Vector3.Distance(Position, other.Position);

    /// <summary>Runs a step after the units' in every battle frame, until it returns false or this unit hides.</summary>
    public void EveryFrame(Func<bool> step)
    {
        var life = Life;
        fightMain.AddUpdateAction(() => !life.IsOver && step());
    }

    /// <summary>Swells on the unit's clock to at least a size, unless it dies first.</summary>
    protected void GrowTo(float size, Action? then = null)
    {
        var now = Size;
        EveryFrame(() =>
        {
            if (!CanChangeSize)
                return false;
            Size = now += DeltaTime;
            if (now >= size)
                then?.Invoke();
            return now < size;
        });
    }

    /// <summary>Tells the listener of each card that the player plays, until this unit hides.</summary>
    protected void ListenToCards(Action<CardType> listener)
    {
        fightMain.AddCardStartAction(listener);
        AddHideAction(_ => fightMain.RemoveCardStartAction(listener));
    }

    /// <summary>The living units of this side on a route, in the battle's shared list: the next query overwrites it.</summary>
    protected ListData<UnitControl> Allies(Route route = Route.Count) => fightMain.GetOnePartyList(m_Type, route);

    /// <summary>Like <see cref="Allies"/>, for the other side.</summary>
    protected ListData<UnitControl> Rivals(Route route = Route.Count) => fightMain.GetOnePartyList(RivalType, route);

    /// <summary>The nearest other living unit of a side.</summary>
    protected UnitControl? Nearest(UnitType side, out float distance, Route route = Route.Count) =>
        fightMain.SearchCondition(SearchCondition.Distance, SearchHighAndLow.Low, this, out distance, side, route);

    /// <summary>Brings a card's unit on to this side and route; null when the stage refuses it.</summary>
    protected UnitControl? Summon(string id, Vector3 position)
    {
        var unit = fightMain.SetUnitObject(m_Type, id, m_Route, useEffect: false);
        unit?.Position = position;
        return unit;
    }

    /// <summary>Sets down a field object that hits for this unit: with its attack, unless another is given.</summary>
    protected SpecialObject? PlaceObject(string name, Vector3 position, int atk = 0) =>
        SpecialObject.Spawn(name, position, GetDamageContent(atk));

    /// <summary>Whether a hit that counted has just won the player a kill.</summary>
    protected bool KilledForPlayer(DamageTarget target) => IsFriendly && target is UnitControl { IsDeath: true };
}
