namespace Ranvesh.Game.Data;

/// <summary>An encounter on the map: a story and the options that it offers.</summary>
public sealed class EventChance : EventBase
{
    [TextKey]
    private readonly string m_Description = "";

    private readonly List<ChanceContent> m_ChanceContent = [];
    private readonly ChanceType m_ChanceType = ChanceType.None;

    /// <summary>The lands that its picture shows, where it is meant to be met.</summary>
    private readonly Land m_Lands = Land.None;

    [Flags]
    public enum ChanceType
    {
        None = 0,

        /// <summary>Reached only by name, never by the random draw.</summary>
        IsNotOptional = 1,
        MedicalStation = 2,
    }

    public override EventContent EventType => EventContent.Chance;
    public string Description => m_Description;
    public List<ChanceContent> CC => m_ChanceContent;
    public Land Lands => m_Lands;

    public bool HaveChanceType(ChanceType type) => (m_ChanceType & type) != 0;

    /// <summary>Exactly one option does anything, and it has an order for this step.</summary>
    public bool OnlyOne(ChanceContent.ChanceType chanceType) =>
        m_ChanceContent.FindAll(option => !option.IsNone(ChanceContent.OrderClass.Main)) is [var only]
        && only.GetOrder(ChanceContent.OrderClass.Main, chanceType).Length > 0;
}
