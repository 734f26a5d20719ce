/*
 * Links a card to its behaviour by looking IDName up in EffectTable: StartEffect uses the Played
 * rows, Destroyed the Consumed rows. Each call builds a new EffectPlay from the card, the battle
 * and a side. The curses named in CurseState also work without the table, through an attach state
 * that CurseStart adds for KeepTime.
 */
namespace Ranvesh.Game.Battle;

// What a card does when it is played, when it arrives as a curse and when another card consumes it.
public sealed partial class Effect : ICheckable
{
    private const float BonusWaitTime = 5;

    /// <summary>The state that this curse holds over the battle while it rides the conveyor.</summary>
    private AttachState CurseState =>
        IDName switch
        {
            "Lockcard" => AttachState.ProhibitedAction,
            "Pin" => AttachState.HpReduce,
            _ => AttachState.None,
        };

    /// <summary>
    /// A name with no row yields null, and the call then does nothing, without an error.
    /// </summary>
    public void StartEffect(FightMain fightMain, UnitType launch) =>
        EffectTable.Played.GetValueOrDefault(IDName)?.Invoke(new EffectPlay(this, fightMain, launch));

    public void CurseStart(FightMain fightMain)
    {
        if (CurseState != AttachState.None)
            fightMain.AddAttachState(CurseState, KeepTime);
    }

    /// <summary>
    /// No side is passed in here, so the effect runs for the friendly one.
    /// </summary>
    public override void Destroyed() =>
        EffectTable
            .Consumed.GetValueOrDefault(IDName)
            ?.Invoke(new EffectPlay(this, DataManager.GetMain().GetFightMain, UnitType.Friendly));

    public SpecialState GetSpecialState(SpecialState.StateType type, int number) =>
        new(type, KeepTime, Strength, number);

    public void SetSpecialState(UnitControl? control, SpecialState.StateType type, int number) =>
        control?.AddSpecialState(GetSpecialState(type, number));

    public FightMain.NextUnitEffect GetNextUnitEffect(
        SpecialState ss,
        string icon,
        FightMain.NextUnitEffect.UseType type
    )
    {
        var bonus = new FightMain.NextUnitEffect
        {
            AdditionalState = ss,
            Type = type,
            Icon = icon,
        };
        bonus.SetReciprocal(BonusWaitTime);
        return bonus;
    }

    public void Audio(string? path) =>
        DataManager.GetAudioManager().Play(path, AudioManager.CategoryType.Sound, PlayAudioOptions.StopSame);

    /// <summary>
    /// A curse is looked up in Consumed and another card in Played, so a row in the wrong table is
    /// still reported.
    /// </summary>
    public IEnumerable<string> Problems()
    {
        if (!(IsCurse ? EffectTable.Consumed : EffectTable.Played).ContainsKey(IDName))
            yield return $"The card '{IDName}' does nothing: it has no row in {nameof(EffectTable)}.";
    }
}
