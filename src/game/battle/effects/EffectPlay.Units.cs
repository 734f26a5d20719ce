/*
 * Picks units through FightMain's searches and walks, then gives them a state, damage or a blow at
 * once. Find and MostHurtAlly look on the target route only, while GiveEvery, Death, Scissors,
 * Earthquake and Betrayal reach units on all routes. The Give methods end in Card.SetSpecialState
 * and show the card on the unit; the special cases call the unit or the fight themselves.
 */
using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Battle;

// The cards that pick units and act on them at once.
internal sealed partial class EffectPlay
{
    private const float QuakeKnockTime = 0.5f;
    private const float QuakeKnockForce = 150;
    private const int QuakeCracks = 10;

    /// <summary>
    /// Compares shares of HP, so 30 of 100 comes before 20 of 40. An unhurt unit can still be
    /// chosen when no other has a smaller share.
    /// </summary>
    public UnitControl? MostHurtAlly(State takes = State.None) =>
        Find(SearchCondition.HpProportion, SearchHighAndLow.Low, Launch, takes);

    /// <summary>
    /// A null unit is passed on to the card, but the icon needs a real unit that is not immune: for
    /// null the comparison with false fails.
    /// </summary>
    public void Give(UnitControl? uc, State type, int pulses = 0)
    {
        Card.SetSpecialState(uc, type, pulses);
        if (uc?.InvalidType(type) == false)
            FightMain.ShowCardOn(uc, Name);
    }

    public void GiveEvery(UnitType side, State type) => Fight.UCForLoop(uc => Give(uc, type), side);

    /// <summary>
    /// The state also serves as the search filter, so an immune leader is passed over and the next
    /// best rival gets it.
    /// </summary>
    public void GiveTopRival(SearchCondition condition, State type, int pulses = 0) =>
        Give(Find(condition, SearchHighAndLow.High, There, type), type, pulses);

    /// <summary>
    /// No side is given, so the player's own units are visited as well as the rival's.
    /// </summary>
    public void Death() => Fight.UCForLoop(uc => Card.SetSpecialState(uc, State.Death, 0), State.Death, State.Death);

    public void Blind()
    {
        // A HighPower unit takes precedence over attack strength; the search for the highest Atk
        // runs only if the list holds none.
        var target =
            Fight.GetOnePartyList(There, Route).Find(uc => uc.HaveCareerType(CareerType.HighPower))
            ?? Find(SearchCondition.Atk, SearchHighAndLow.High, There, State.Blinding);
        if (target is null)
            return;
        Card.SetSpecialState(target, State.Blinding, 0);
        target.PlaySfx("Blind_2");
    }

    public void Scissors()
    {
        foreach (var uc in Fight.LivingUnits())
        {
            // A unit at 50 of 50 is spared and one at 49 of 50 is struck, on either side. The walk
            // allows units to be removed by the blow.
            if (uc.Hp != uc.MaxHp)
                Fight.Strike(uc, Name, FightMain.LethalDamage);
        }
    }

    public void Earthquake()
    {
        var knock = new SpecialState(State.Knock, QuakeKnockTime, QuakeKnockForce);
        foreach (var uc in Fight.LivingUnits(There))
        {
            uc.OnDamage(Amount, playAni: true);
            uc.AddSpecialState(knock);
        }
        for (var i = 0; i < QuakeCracks; i++)
        {
            var x = RandomWholeX();
            // A floor height of 0 for Route2 is read as having no second lane to draw on, which is
            // also the value ClearField leaves behind. Otherwise each crack draws its own route.
            var route = Fight.FloorHeight(Route.Route2) == 0 ? Route.Route1 : FightMain.EitherRoute();
            Fight.PlaySfx(Name, new Vector3(x, Fight.FloorHeight(route), 0));
        }
        Card.Audio("explosion_17");
    }

    /// <summary>The player's sturdiest unit changes sides, for as many seconds as the curse is strong.</summary>
    public void Betrayal()
    {
        // Calls the fight directly because Find is tied to the target route, while this search
        // covers all of them.
        var traitor = Fight.SearchCondition(
            SearchCondition.Hp,
            SearchHighAndLow.High,
            Launch,
            State.None,
            State.ChangeTeam,
            Route.Count
        );
        // The icon appears only if the unit accepted the state; with no traitor the result is
        // null, which is not true either.
        if (traitor?.AddSpecialState(StateOf(State.ChangeTeam) with { Duration = Strength }) == true)
            FightMain.ShowCardOn(traitor, Name);
    }
}
