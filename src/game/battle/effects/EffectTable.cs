/*
 * Maps a card's data name to the action that carries it out, with one table for playing a card and
 * one for consuming it as another's cost. Each action receives an EffectPlay, which holds the
 * side, route and numbers; it calls FightMain directly or goes through an EffectPlay method that
 * picks targets first. A name may stand in both tables with different effects: at Strength 3.7,
 * Shibabomb passes 3 when played and 4 when consumed. Keys are case-sensitive, and a repeated key
 * silently replaces the earlier entry. Both tables are frozen once built, so new cards must be
 * added in the initializers.
 */
using System.Collections.Frozen;
using Forever = Ranvesh.Game.Battle.FightMain.ForeverEffectType;
using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Battle;

/// <summary>What each effect card does, by its data name.</summary>
internal static class EffectTable
{
    /// <summary>
    /// Data id of the unit that Powercard sends out for the launching side on the target route.
    /// SetUnitObject returns null when the lookup yields something other than a Unit, so an id that
    /// stops matching the data leaves the card without a unit and reports nothing here. The call
    /// sets useEffect, so this unit also takes the bonuses waiting for the next unit, just as one
    /// sent out by hand would.
    /// </summary>
    private const string Gorilla = "Unit_f79161";
    /// <summary>
    /// Travels from Poison through GiveTopRival and Give to Card.SetSpecialState, along with
    /// State.RepeatDamage. The other cards that use GiveTopRival leave their pulses at 0. The
    /// number is fixed here and not read from the card, so editing the card's Strength or KeepTime
    /// does not change it. The receiver is the rival with the highest HP on the target route that
    /// is not immune to RepeatDamage.
    /// </summary>
    private const int PoisonPulses = 4;

    /// <summary>When the card is played.</summary>
    public static readonly FrozenDictionary<string, Action<EffectPlay>> Played = new Dictionary<
        string,
        Action<EffectPlay>
    >
    {
        // Summons, moves and card returns.
        ["Angry"] = play => play.Fight.AngrySkill(play.Amount),
        ["Bell"] = play => play.Fight.BellSkill(),
        ["Blend"] = play => play.Fight.Blend(),
        ["Call"] = play => play.Fight.RandomUnit(play.Launch),
        ["Dice"] = play => play.Fight.Dice(play.Amount),
        ["Help"] = play => play.Fight.Help(play.Launch, play.Amount),
        ["Magnet"] = play => play.Magnet(),
        ["MouseItem"] = play => play.Fight.MouseItem(),
        ["Orangecandle"] = play => play.Fight.Orangecandle(),
        ["Portal"] = play => play.Fight.Portal(play.There),
        ["Portalstone"] = play => play.Portalstone(),
        ["Powercard"] = play => play.Fight.SetUnitObject(play.Launch, Gorilla, play.Route, useEffect: true),
        ["Recycle"] = play => play.Fight.RecycleSkill(),
        ["Replace"] = play => play.Fight.Replace(play.Launch),
        ["Retake"] = play => play.Fight.Retake(),
        ["Skullequip"] = play => play.Fight.Skullking(),
        ["TeamCall"] = play => play.Fight.TeamCall(),
        ["Transposition"] = play => play.Fight.Transposition(play.Launch),

        // Blows against units.
        ["Bluestone"] = play => play.Fight.Bluestone(play.Strength),
        ["Change"] = play => play.Fight.SelfExplosion(play.Count, play.Amount),
        ["Destroy"] = play => play.Fight.DestroySkill(),
        ["Earthquake"] = play => play.Earthquake(),
        ["Redstone"] = play => play.Fight.Redstone(),
        ["Scissors"] = play => play.Scissors(),
        ["Soulbomb"] = play => play.Fight.Soulbomb(play.Count, play.Amount),
        ["Soultarget"] = play => play.Fight.SoultargetStart(play.Strength),

        // Things thrown onto the field.
        ["Bigegg"] = play => play.Bigegg(),
        ["Bulldozer"] = play => play.Bulldozer(),
        ["DuckSkill"] = play => play.Fight.DuckSkill(play.Launch, play.Amount),
        ["ExplosiveBomb"] = play => play.Fight.ExplosiveBomb(play.Strength),
        ["Fog"] = play => play.Fog(),
        ["Ridicule"] = play => play.Ridicule(),
        ["Shibabomb"] = play => play.Fight.Shibabomb(big: false, play.Launch, play.Amount),
        ["Target"] = play => play.Fight.TargetSkillStart(),
        ["Thunder"] = play => play.Thunder(),
        ["Totempole"] = play => play.Totempole(),

        // The fortresses.
        ["Balanced"] = play => play.Balanced(),
        ["Bomb"] = play => play.Bomb(),
        ["Cement"] = play => play.Fight.Cement(play.Name),

        // Help for the player's units.
        ["Bluecandle"] = play => play.Bluecandle(),
        ["Bothstrengthen"] = play => play.Bothstrengthen(),
        ["Dogfood"] = play => play.Fight.Dogfood(play.KeepTime),
        ["Energydrink"] = play => play.Fight.Energydrink(play.Launch, play.KeepTime),
        ["Fan"] = play => play.GiveEvery(play.Launch, State.Speed),
        ["Greenwater"] = play => play.GiveEvery(play.Launch, State.AtkUp),
        ["Purify"] = play => play.Fight.Purify(play.Launch, play.There),
        ["Redwater"] = play => play.MostHurtAlly()?.OnRecovery(play.Amount),
        ["Shield"] = play => play.Give(play.MostHurtAlly(), State.Shield),
        ["Stuntman"] = play => play.Give(play.MostHurtAlly(State.Stuntman), State.Stuntman),
        ["Whitestone"] = play => play.Fight.Whitestone(play.KeepTime, play.Strength),

        // Trouble for the rival's.
        ["Blind"] = play => play.Blind(),
        ["Clock"] = play => play.GiveEvery(play.There, State.Pause),
        ["Death"] = play => play.Death(),
        ["Hypnosis"] = play => play.GiveTopRival(SearchCondition.Hp, State.ChangeTeam),
        ["Machineheart"] = play => play.Fight.Machineheart(play.KeepTime, play.Strength),
        ["Poison"] = play => play.GiveTopRival(SearchCondition.Hp, State.RepeatDamage, PoisonPulses),
        ["SlowSpeed"] = play => play.GiveTopRival(SearchCondition.Spd, State.Speed),
        ["Stop"] = play => play.GiveEvery(play.There, State.Stop),

        // Gifts for the next unit played.
        ["Blackhole"] = play => play.GiveNextUnit(State.Blackhole),
        ["Blackpotion"] = play => play.GiveNextUnit(State.Bounce),
        ["Blessing"] = play => play.GiveNextUnit(State.Blessing),
        ["Copy"] = play => play.DoubleNextUnit(),
        ["Gourd"] = play => play.GiveNextUnit(State.Gourd),
        ["Huge"] = play => play.GiveNextUnit(State.Huge),
        ["Orangepotion"] = play => play.GiveNextUnit(State.Fall),
        ["Purplepotion"] = play => play.GiveNextUnit(State.FortKiller),
        ["Rainbowpotion"] = play => play.GiveNextUnit(State.Invincible),
        ["Resurrection"] = play => play.GiveNextUnit(State.Resurrection),
        ["TimeBomb"] = play => play.GiveNextUnit(State.TimeBomb),

        // Rules that hold for a while.
        ["Attackcard"] = play => play.Fight.Attackcard(play.KeepTime, play.Name, play.There),
        ["Block"] = play => play.Block(),
        ["Crystalball"] = play => play.Fight.CrystalballSkill(play.KeepTime, play.Name, play.Launch),
        ["Devildoor"] = play => play.ForAWhile(AttachState.Devildoor),
        ["Meteorite"] = play => play.Fight.Meteorite(play.KeepTime, play.Amount, play.Name),
        ["Moneybomb"] = play => play.ForAWhile(AttachState.Moneybomb),
        ["Moneykey"] = play => play.ForAWhile(AttachState.Moneykey),
        ["Noentry"] = play => play.ForAWhile(AttachState.Noentry),
        ["Sickle"] = play => play.Fight.Sickle(play.KeepTime, play.Name),
        ["Speedup"] = play => play.Speedup(),

        // Rules that hold for the rest of the battle.
        ["Bluecoin"] = play => play.ForTheBattle(Forever.Bluecoin),
        ["Evilghost"] = play => play.ForTheBattle(Forever.Evilghost),
        ["Greencandle"] = play => play.ForTheBattle(Forever.Greencandle),
        ["Greencoin"] = play => play.ForTheBattle(Forever.Greencoin),
        ["Indigocoin"] = play => play.ForTheBattle(Forever.Indigocoin),
        ["Pinkpotion"] = play => play.ForTheBattle(Forever.Pinkpotion),
        ["Purplecoin"] = play => play.ForTheBattle(Forever.Purplecoin),
        ["Redcandle"] = play => play.ForTheBattle(Forever.Redcandle),
        ["Redcoin"] = play => play.ForTheBattle(Forever.Redcoin),
        ["Speedmachine"] = play => play.Speedmachine(),
        ["Whitecandle"] = play => play.ForTheBattle(Forever.Whitecandle),
    }.ToFrozenDictionary();

    /// <summary>When another card's cost consumes it.</summary>
    public static readonly FrozenDictionary<string, Action<EffectPlay>> Consumed = new Dictionary<
        string,
        Action<EffectPlay>
    >
    {
        ["Evilsticky"] = play => play.Fight.InsertCardPile(play.Card.ID),
        ["HypnosisB"] = play => play.Betrayal(),
        ["Lockcard"] = play => play.Fight.RemoveAttachState(AttachState.ProhibitedAction),
        ["Pin"] = play => play.Fight.RemoveAttachState(AttachState.HpReduce),
        ["Shibabomb"] = play => play.Fight.Shibabomb(big: true, play.Launch, play.Amount + 1),
        ["Soultarget"] = play => play.Fight.SoultargetSetup(),
        ["Target"] = play => play.Fight.TargetSkillSetUp(play.Amount),
        ["Toxic"] = play => play.Fight.UCForLoop(uc => uc.OnDamage(play.Amount, playAni: true), play.Launch),
    }.ToFrozenDictionary();
}
