namespace Ranvesh.Game.Data;

/// <summary>One option of a chance event: the steps of its main outcome, and of another that may come in its place.</summary>
public sealed partial class ChanceContent
{
    private const int NoSingleStep = -2;

    private static string[]? m_ChanceTypeArrayName;
    private static ChanceType[]? m_ChanceTypeArray;

    private readonly ChanceType m_ChanceType;
    private readonly int m_ViceChance = 0;
    private readonly ChanceType m_ViceChanceType;

    [TextKey]
    private readonly string m_Description = "";

    [TextKey]
    private readonly string m_NoneMessage = "";

    private OrderContent[] m_OrderContent = [];
    private OrderContent[] m_ViceOrderContent = [];

    public static string[] ChanceTypeArrayName => m_ChanceTypeArrayName ??= Enum.GetNames<ChanceType>();
    public static ChanceType[] ChanceTypeArray => m_ChanceTypeArray ??= Enum.GetValues<ChanceType>();

    public ChanceType UseChanceType => m_ChanceType;
    public ChanceType UseViceChanceType => m_ViceChanceType;

    /// <summary>How often, in percent, the vice outcome comes in place of the main one.</summary>
    public int ViceChance => m_ViceChance;

    public string Description => m_Description;
    public string NoneMessage => m_NoneMessage;
    public OrderContent[] MainOrder => Order(OrderClass.Main);
    public OrderContent[] ViceOrder => Order(OrderClass.Vice);

    /// <summary>How content writes the main outcome: only the steps that it has, in the order in which they run.</summary>
    internal Dictionary<ChanceType, OrderContent> Steps
    {
        init => m_ChanceType = Arrange(value, MainOrder);
    }

    internal Dictionary<ChanceType, OrderContent> ViceSteps
    {
        init => m_ViceChanceType = Arrange(value, ViceOrder);
    }

    /// <summary>Where a step's order stands: -1 for none, -2 for what is not a single step.</summary>
    public static int GetIndex(ChanceType type) =>
        Array.IndexOf(ChanceTypeArray, type) is >= 0 and var position ? position - 1 : NoSingleStep;

    public OrderContent[] Order(OrderClass oClass)
    {
        ref var orders = ref oClass == OrderClass.Main ? ref m_OrderContent : ref m_ViceOrderContent;
        if (orders.Length == 0)
            orders = [.. ChanceTypeArray.Skip(1).Select(_ => new OrderContent())];
        return orders;
    }

    public string GetOrder(OrderClass oClass, ChanceType type) => GetOrder(oClass, type, out _, out _);

    public string GetOrder(OrderClass oClass, ChanceType type, out int number) =>
        GetOrder(oClass, type, out number, out _);

    public string GetOrder(OrderClass oClass, ChanceType type, out int number, out string message)
    {
        var entry = Order(oClass).ElementAtOrDefault(GetIndex(type)) ?? new OrderContent();
        (number, message) = (entry.Number, entry.Message);
        return entry.Order;
    }

    public bool IsNone(OrderClass oClass) => Flags(oClass) == ChanceType.None;

    public bool Check(OrderClass oClass, ChanceType flag) => (Flags(oClass) & flag) != 0;

    private static ChanceType Arrange(Dictionary<ChanceType, OrderContent> steps, OrderContent[] orders)
    {
        foreach (var (number, (step, order)) in steps.Index())
        {
            order.Number = number;
            orders[GetIndex(step)] = order;
        }
        return steps.Keys.Aggregate(ChanceType.None, (all, step) => all | step);
    }

    private ChanceType Flags(OrderClass oClass) => oClass == OrderClass.Main ? m_ChanceType : m_ViceChanceType;
}
