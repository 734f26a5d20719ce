using static Ranvesh.Game.Data.ChanceContent;

namespace Ranvesh.Game.Screens;

public sealed partial class UIChance
{
    private const int Percent = 100;

    /// <summary>The pending steps. The first one is running.</summary>
    private List<ChanceOrder> m_ChanceOrder = [];

    /// <summary>How many steps of a replayed outcome were done before the game was left.</summary>
    private int m_SkipSteps;

    /// <summary>The steps that already have a timer event waiting for their turn.</summary>
    private readonly List<ChanceOrder> m_HaveChanceOrder = [];
    private readonly List<int> m_EventId = [];

    public enum AddLessen
    {
        Add,
        Lessen,
    }

    public void ButtonDown(ChanceContent cc)
    {
        // The options are back on screen for a moment while the battle that one of them started is closing.
        if (FightMain.HaveFightMain)
            return;
        var outcome = cc.ViceChance >= 1 && cc.ViceChance >= Rng.Range(0, Percent) ? OrderClass.Vice : OrderClass.Main;
        if (m_EventChance is not null)
            BeginChoice(m_EventChance.CC.IndexOf(cc), outcome, done: 0);
        Choose(cc, outcome);
    }

    /// <summary>Goes on with the outcome of an option whose roll was saved, after the steps that were done.</summary>
    public void Replay(int option, bool vice, int done)
    {
        if (m_EventChance?.CC.ElementAtOrDefault(option) is not { } cc)
            return;
        var outcome = vice ? OrderClass.Vice : OrderClass.Main;
        m_SkipSteps = done;
        BeginChoice(option, outcome, done);
        Choose(cc, outcome);
    }

    private void Choose(ChanceContent cc, OrderClass outcome)
    {
        if (!cc.IsNone(outcome))
            Schedule(cc, outcome);
        else if (outcome == OrderClass.Vice || cc.NoneMessage.Length == 0)
            Exit();
        else
            YesModalViewWindow.ShowPopup(Localisation.GetLines(cc.NoneMessage), Exit, icon: null);
    }

    /// <summary>Ends a step; true while others remain. With <paramref name="setNextLevel"/>, the last one ends the event.</summary>
    public bool NextAction(ChanceOrder co, bool setNextLevel)
    {
        m_ChanceOrder.Remove(co);
        var more = m_ChanceOrder.Count > 0;
        var counted = m_CountedStep == co;
        m_CountedStep = null;
        if (setNextLevel && more)
        {
            if (!counted)
                SaveDoneStep();
            UpdateValue();
        }
        else if (setNextLevel)
            Exit();
        return more;
    }

    public bool CheckIndex(ChanceOrder co) => m_ChanceOrder.IndexOf(co) <= 0;

    public bool HaveOrder(ChanceType type) => m_ChanceOrder.Exists(step => step.Type == type);

    public void Clear()
    {
        m_HaveChanceOrder.Clear();
        m_ChanceOrder.Clear();
        m_EventId.ForEach(timerManager.RemoveEvent);
        m_EventId.Clear();
        HoldsBattleReward = false;
    }

    private void Schedule(ChanceContent cc, OrderClass outcome)
    {
        var added = ChanceTypeArray
            .Where(type => type != ChanceType.CheckItem && cc.Check(outcome, type))
            .Select(type => MakeStep(cc, outcome, type));
        m_ChanceOrder = [.. m_ChanceOrder.Concat(added).OrderBy(step => step.Order)];
        SkipDone();
        if (m_ChanceOrder.Count == 0)
        {
            Exit();
            return;
        }
        foreach (var step in m_ChanceOrder.Except(m_HaveChanceOrder).ToList())
        {
            When(() => CheckIndex(step), step.Action);
            m_HaveChanceOrder.Add(step);
        }
    }

    private ChanceOrder MakeStep(ChanceContent cc, OrderClass outcome, ChanceType type)
    {
        var order = cc.GetOrder(outcome, type, out var number, out var message);
        var step = ChanceOrder.Default;
        return step = new ChanceOrder(type, () => Body(type)(order.Length == 0, order, step), number, message);
    }

    private Action<bool, string, ChanceOrder> Body(ChanceType type)
    {
        return type switch
        {
            ChanceType.AddHp => Towards(AddLessen.Add, AddLessenHp),
            ChanceType.LessenHp => Towards(AddLessen.Lessen, AddLessenHp),
            ChanceType.AddHpScale => Towards(AddLessen.Add, AddLessenHpScale),
            ChanceType.LessenHpScale => Towards(AddLessen.Lessen, AddLessenHpScale),
            ChanceType.AddMoney => Towards(AddLessen.Add, AddLessenMoney),
            ChanceType.LessenMoney => Towards(AddLessen.Lessen, AddLessenMoney),
            ChanceType.AddMoneyScale => Towards(AddLessen.Add, AddLessenMoneyScale),
            ChanceType.LessenMoneyScale => Towards(AddLessen.Lessen, AddLessenMoneyScale),
            ChanceType.AddItem => Towards(AddLessen.Add, AddLessenItem),
            ChanceType.LessenItem => Towards(AddLessen.Lessen, AddLessenItem),
            ChanceType.CopyItem => CopyItem,
            ChanceType.NextChance => NextChance,
            ChanceType.Battle => Battle,
            ChanceType.NextMap => (_, _, _) => AfterAnyBattle(NextMap),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "It is no step."),
        };

        static Action<bool, string, ChanceOrder> Towards(
            AddLessen direction,
            Action<AddLessen, bool, string, ChanceOrder> body
        ) => (isEmpty, order, co) => body(direction, isEmpty, order, co);
    }

    private void When(Func<bool> condition, Action? action) =>
        m_EventId.Add(timerManager.AddConditionEvent(condition, action));

    private void End(ChanceOrder co) => NextAction(co, setNextLevel: true);

    /// <summary>A popup whose button ends the step.</summary>
    private void EndWith(ChanceOrder co, string text, Drawing? icon) =>
        YesModalViewWindow.ShowPopup(text, () => End(co), icon);

    /// <summary>One pending step. No two are equal, since each has an action of its own.</summary>
    public readonly record struct ChanceOrder(ChanceType Type, Action? Action, int Order, string? Message)
    {
        public static ChanceOrder Default => default;

        public bool HaveMessage() => !string.IsNullOrEmpty(Message);

        /// <summary>The step's own message, or else the usual one, with the argument filled in.</summary>
        public string Text(string usualKey, object? argument = null) =>
            LocalizationUtils.Format(Message is { Length: > 0 } ? Message : usualKey, argument);
    }
}
