namespace Ranvesh.Game.Battle;

// What the roster's classes act with, so that each can read like its card.
public partial class UnitControl
{
    /// <summary>More than any ordinary unit survives.</summary>
    protected const int LethalDamage = FightMain.LethalDamage;

    protected static AchievementSave Achievements => DataManager.GetSave<AchievementSave>();

    public float DistanceTo(Transform other) => Vector3.Distance(Position, other.Position);

    /// <summary>
    /// Takes the unit off the field at once, counted as a death unless it is dying already. Unlike a lethal blow, this
    /// cannot be turned aside: no guard takes it in the unit's place, and no invincibility, shield, elite hide or second
    /// life keeps the unit on the field.
    /// </summary>
    protected void LeaveTheField()
    {
        if (!IsDeath)
            DieCallBack();
        OnHide();
    }

    /// <summary>How many degrees off this unit's way another one stands. The unit itself is not ahead at all.</summary>
    protected float AngleTo(UnitControl other) =>
        other.Position == Position ? float.PositiveInfinity : Maths.Angle(Direction, other.Position - Position);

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
    protected UnitControl? Summon(string id) => fightMain.SetUnitObject(m_Type, id, m_Route, useEffect: false);

    /// <summary>The same, at a place other than the gate.</summary>
    protected UnitControl? Summon(string id, Vector3 position)
    {
        var unit = Summon(id);
        unit?.Position = position;
        return unit;
    }

    /// <summary>How many of its own kind are alive on its side, itself included.</summary>
    protected int FlockSize()
    {
        var count = 0;
        foreach (var friend in fightMain.LivingUnits(m_Type))
            if (friend.UnitId == UnitId)
                count++;
        return count;
    }

    /// <summary>Leaves the field in a puff, without dying, and puts a card's unit in its place.</summary>
    protected UnitControl? TurnInto(string id)
    {
        fightMain.PlaySfx("Poof", Position);
        var successor = Summon(id, Position);
        OnHide();
        return successor;
    }

    /// <summary>Sets down a field object that hits for this unit: with its attack, unless another is given.</summary>
    protected SpecialObject? PlaceObject(string name, Vector3 position, int atk = 0) =>
        SpecialObject.Spawn(name, position, GetDamageContent(atk));

    /// <summary>Whether a hit that counted has just won the player a kill.</summary>
    protected bool KilledForPlayer(DamageTarget target) => IsFriendly && target is UnitControl { IsDeath: true };
}
