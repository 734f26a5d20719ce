/*
 * Brings units in through PluralUnit for groups and SetUnitObject for single ones, mostly on
 * m_TargetRoute; TeamCall instead adds a card to the conveyor. Skills that trade something for a
 * unit differ in order: Skullking and Merge remove the old card or units first, while Replace
 * waits until the newcomer exists. Lookups that find nothing end a skill quietly.
 */
using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Battle;

// The card skills that bring units onto the field.
public sealed partial class FightMain
{
    private const string DogId = "Unit_y92075";
    private const string RobotDogId = "Unit_m49929";
    private const string SkeletonId = "Unit_e29435";
    private const string SkullkingId = "Unit_e21038";
    private const float DiceLuck = 0.6f;
    private const float DiceZealTime = 5;

    private static readonly string[] TeamCallIds =
    [
        "Unit_k26170",
        "Unit_c63308",
        "Unit_h24348",
        "Unit_y23270",
        "Unit_e64683",
    ];

    public void AngrySkill(int size) =>
        PluralUnit(m_DrawMechanism.GetCard(CardType.Unit, size), UnitType.Friendly, m_TargetRoute);

    public void BellSkill() => PluralUnit(defaultDataObject.DefaultBell(), UnitType.Enemy, m_TargetRoute);

    public void Dice(int count)
    {
        // One roll settles face, dog and side together: 0.35 gives face 1 and friendly dogs, 0.8
        // gives face 2 and robot dogs for the enemy.
        var (face, id, side) = Rng.Value <= DiceLuck ? (1, DogId, UnitType.Friendly) : (2, RobotDogId, UnitType.Enemy);
        PlaySfx($"Dice_{face}", ScenesParent.Position);
        if (DataManager.GetIdObject<Unit>(id) is not { } dog)
            return;
        var pack = Enumerable.Repeat(dog, count).ToList();
        // The callback gives each dog its attack boost as it arrives, for DiceZealTime.
        PluralUnit(pack, side, m_TargetRoute, callback: uc => uc.AddSpecialState(State.AtkUp, DiceZealTime, 1));
    }

    public void TeamCall() => InsertCardPile(TeamCallIds[Rng.Range(0, TeamCallIds.Length)]);

    /// <summary>Crowns the oldest skeleton on the conveyor.</summary>
    public void Skullking()
    {
        // FindIndex gives -1 when no skeleton is on the conveyor, and then no card is used up.
        var index = m_CardPile.FindIndex(pile => pile.Card.ID == SkeletonId);
        if (index < 0)
            return;
        RemoveShortcutButton(m_CardPile[index], useCard: true);
        SetUnitObject(UnitType.Friendly, SkullkingId, m_TargetRoute, useEffect: true);
    }

    /// <summary>Sends out a bronze unit with the mark that <see cref="SoultargetStart"/> sets off.</summary>
    public void SoultargetSetup()
    {
        // DrawOne returns null for an empty rank, which fails the pattern, so no unit is sent.
        if (DrawOne(unitObject.GetRank(Rank.Bronze)) is Unit unit)
            SetUnitObject(UnitType.Friendly, unit, m_TargetRoute, useEffect: false)
                ?.AddSpecialState(State.Soultarget, 0, 0);
    }

    /// <summary>On each side, merges two random units into one of the next rank.</summary>
    public void Blend()
    {
        // DrawDifferent may return fewer than two units. Merge then leaves that side as it is,
        // while the other side can still merge.
        var friends = DrawDifferent(ListUnits(UnitType.Friendly, Route.Count), 2);
        var foes = DrawDifferent(
            ListUnits(UnitType.Enemy, Route.Count).Where(uc => !uc.HaveCareerType(CareerType.Elite)),
            2
        );
        Merge(friends, UnitType.Friendly);
        Merge(foes, UnitType.Enemy);
        Audio("powerup_3");
    }

    /// <summary>Swaps the weakest unit on the route for the deck's sturdiest.</summary>
    public void Replace(UnitType type)
    {
        var weak = SearchCondition(Battle.SearchCondition.Hp, SearchHighAndLow.Low, type, m_TargetRoute);
        // MaxBy gives null when the pile holds no unit cards, so the weak unit stays.
        if (
            weak is null
            || m_DrawMechanism.GetTargetCardPile().OfType<Unit>().MaxBy(unit => unit.Hp) is not { } sturdiest
        )
            return;
        // Spawned before the weak unit is hidden: if no relief comes, the route keeps the unit it
        // had.
        if (SetUnitObject(UnitType.Friendly, sturdiest, m_TargetRoute, useEffect: false) is not { } relief)
            return;
        relief.Position = weak.Position;
        weak.OnHide();
        PlaySfx("Replace", relief.Position);
        Audio("randomize_1");
    }

    private void Merge(List<UnitControl> pair, UnitType side)
    {
        if (pair.Count < 2)
            return;
        // The better of the two ranks counts, so a bronze unit paired with a platinum one is
        // treated as platinum.
        var best = pair.Max(uc => uc.GetRank);
        foreach (var uc in pair)
        {
            PlaySfx("Blend", uc.Position);
            uc.OnHide();
        }
        // One rank up, but never past Platinum: two platinum units give platinum again.
        var rank = best < Rank.Platinum ? best + 1 : best;
        // On the player's side, steps down past ranks that unitObject has no units for, stopping
        // at Bronze at the latest. Two bronze units whose next rank is empty therefore give
        // another bronze one.
        while (side == UnitType.Friendly && rank > Rank.Bronze && unitObject.GetRank(rank).Count == 0)
            rank--;
        if (
            DrawOne(side == UnitType.Friendly ? unitObject.GetRank(rank) : unitObject.GetEnemyRank(rank)) is Unit merged
        )
            SetUnitObject(side, merged);
    }
}
