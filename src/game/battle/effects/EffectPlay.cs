using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Battle;

/// <summary>One use of an effect card: who plays it, where and with what numbers. Its methods fill the card table.</summary>
internal sealed partial class EffectPlay(Effect card, FightMain fight, UnitType launch)
{
    private const float SpeedupSfxHeight = 0.6f;

    public Effect Card { get; } = card;

    public FightMain Fight { get; } = fight;

    public UnitType Launch { get; } = launch;

    public UnitType There => Launch.Rival();

    /// <summary>The target route at the moment of the play.</summary>
    public Route Route { get; } = fight.TargetRoute;

    /// <summary>The card's data name, which is also that of its icon and of what it puts on the field.</summary>
    public string Name => Card.IDName;

    public float KeepTime => Card.KeepTime;

    public float Strength => Card.Strength;

    /// <summary>The strength in whole points.</summary>
    public int Amount => (int)MathF.Floor(Strength);

    /// <summary>The keep time of a card that counts its targets in it.</summary>
    public int Count => (int)MathF.Floor(KeepTime);

    public void ForAWhile(AttachState state) => Fight.AddAttachState(state, KeepTime, Name, finish: null);

    public void ForTheBattle(FightMain.ForeverEffectType type) =>
        Fight.SetForeverEffect(type, KeepTime, Strength, Name);

    public void GiveNextUnit(State type) =>
        Fight.AddNextUnitEffect(Card.GetNextUnitEffect(StateOf(type), Name, FightMain.NextUnitEffect.UseType.IsState));

    public void DoubleNextUnit() =>
        Fight.AddNextUnitEffect(
            Card.GetNextUnitEffect(SpecialState.Default, Name, FightMain.NextUnitEffect.UseType.Double)
        );

    public void Block()
    {
        Fight.AddAttachState(AttachState.Block, Strength, Name, finish: null);
        Fight.SetEnemyStartTime(Strength);
    }

    public void Speedup()
    {
        Fight.AddShortcutSpeedUp(Strength, KeepTime);
        var button = Fight.MoneyAttackPos;
        var above = new Vector3(button.X, button.Y + SpeedupSfxHeight, 0);
        Fight.AddAttachState(
            AttachState.MachineSpeedUp,
            KeepTime,
            Name,
            "MachineSU",
            above,
            sfxloop: true,
            finish: null
        );
    }

    public void Speedmachine()
    {
        ForTheBattle(FightMain.ForeverEffectType.Speedmachine);
        Fight.SetAllSpeedmachine();
    }

    public void Balanced()
    {
        Fight.FortressDamage(Launch, 1, direct: false);
        Fight.FortressDamage(There, 1, direct: false);
    }

    public void Bomb()
    {
        Fight.BombSkill(KeepTime, Amount, Name, There);
        Card.Audio("explosion_15");
    }

    private SpecialState StateOf(State type) => Card.GetSpecialState(type, 0);

    /// <summary>Searches the target route, passing over the units that are immune to <paramref name="takes"/>.</summary>
    private UnitControl? Find(
        SearchCondition condition,
        SearchHighAndLow end,
        UnitType side,
        State takes = State.None
    ) => Fight.SearchCondition(condition, end, side, State.None, takes, Route);
}
