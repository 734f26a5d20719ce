namespace Ranvesh.Game.Data;

public sealed partial class ChanceContent
{
    /// <summary>The steps that an outcome can have.</summary>
    [Flags]
    public enum ChanceType
    {
        None = 0,
        AddHp = 1 << 0,
        LessenHp = 1 << 1,
        AddItem = 1 << 2,
        LessenItem = 1 << 3,
        NextChance = 1 << 4,
        Battle = 1 << 5,
        AddMoney = 1 << 6,
        LessenMoney = 1 << 7,
        AddMoneyScale = 1 << 8,
        LessenMoneyScale = 1 << 9,
        AddHpScale = 1 << 10,
        LessenHpScale = 1 << 11,
        CheckItem = 1 << 12,
        CopyItem = 1 << 13,
        NextMap = 1 << 14,
    }

    public enum OrderClass
    {
        Main,
        Vice,
    }

    /// <summary>A step's argument, its message, and its place in the order in which the steps run.</summary>
    public sealed class OrderContent
    {
        public string Order = "";

        [TextKey]
        public string Message = "";

        public int Number;
    }
}
