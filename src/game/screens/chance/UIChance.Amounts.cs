/*
 * Carries out the event steps that change HP or gold. Each public step turns its order into a
 * signed change, by FixedChange or ScaledChange, and passes it to ChangeHp or ChangeMoney. These
 * write the staged TempHp or TempMoney and finish the step through EndWith with a message.
 */
namespace Ranvesh.Game.Screens;

public sealed partial class UIChance
{
    private readonly Drawing m_HpIcon = null!;
    private readonly Drawing m_MoneyIcon = null!;

    /// <summary>The value with so many percent more or less, rounded down.</summary>
    public static int AddLessenScaleValue(AddLessen type, int oriValue, int value) =>
        (int)
            MathF.Floor(
                type == AddLessen.Add
                    ? (value / (float)Percent + 1) * oriValue
                    : oriValue + value / (float)-Percent * oriValue
            );

    private const string AlreadyWhole = "LifeFull";

    public static string HpLocalization(ChanceOrder co, bool add, int value) =>
        co.Text(add ? "LifeRecovery" : "ReducedLife", value);

    public static string MoneyLocalization(ChanceOrder co, bool add, int value) =>
        co.Text(add ? "MoneyIncrease" : "MoneyReduction", value);

    public void AddLessenHp(AddLessen type, bool isEmpty, string order, ChanceOrder co) =>
        ChangeHp(type, FixedChange(type, isEmpty, order), co);

    /// <summary>The percentage is of the HP that the event began with.</summary>
    public void AddLessenHpScale(AddLessen type, bool isEmpty, string order, ChanceOrder co) =>
        ChangeHp(type, ScaledChange(type, isEmpty, order, main.Hp), co);

    public void AddLessenMoney(AddLessen type, bool isEmpty, string order, ChanceOrder co) =>
        ChangeMoney(type, FixedChange(type, isEmpty, order), co);

    /// <summary>
    /// The percentage is of the staged gold, so earlier steps count: two losses of 50 percent from
    /// 100 take 50 and then 25.
    /// </summary>
    public void AddLessenMoneyScale(AddLessen type, bool isEmpty, string order, ChanceOrder co) =>
        ChangeMoney(type, ScaledChange(type, isEmpty, order, main.TempMoney), co);

    /// <summary>
    /// An empty or unreadable order counts as 0, so the step changes nothing but still ends with
    /// its message.
    /// </summary>
    private static int Amount(bool isEmpty, string order) => isEmpty ? 0 : ParseNumber(order) ?? 0;

    private static int FixedChange(AddLessen type, bool isEmpty, string order) =>
        Amount(isEmpty, order) * (type == AddLessen.Add ? 1 : -1);

    /// <summary>
    /// The result is floored before the whole is subtracted, so a loss can outweigh a gain: 25
    /// percent of 50 gives 62 - 50 = 12 when added, but 37 - 50 = -13 when taken.
    /// </summary>
    private static int ScaledChange(AddLessen type, bool isEmpty, string order, int whole) =>
        AddLessenScaleValue(type, whole, Amount(isEmpty, order)) - whole;

    /// <summary>Says what the fortress really gained or lost, which the limits of its HP may make less than asked.</summary>
    private void ChangeHp(AddLessen type, int change, ChanceOrder co)
    {
        var before = main.TempHp;
        main.TempHp += change;
        UpdateValue();
        // Measured from the value read back, as TempHp may not take the whole change; a gain that
        // comes to nothing gets its own text below.
        var changed = Math.Abs(main.TempHp - before);
        var said =
            type == AddLessen.Add && change > 0 && changed == 0
                ? Localisation.Get(AlreadyWhole)
                : HpLocalization(co, type == AddLessen.Add, changed);
        EndWith(co, said, m_HpIcon);
    }

    private void ChangeMoney(AddLessen type, int change, ChanceOrder co)
    {
        main.TempMoney += change;
        UpdateValue();
        EndWith(co, MoneyLocalization(co, type == AddLessen.Add, Math.Abs(change)), m_MoneyIcon);
    }
}
