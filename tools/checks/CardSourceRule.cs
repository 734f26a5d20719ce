using static Ranvesh.Game.Data.ChanceContent;

namespace Ranvesh.Tools;

/// <summary>A card that has a price and lies in no pool is given by an achievement or a chance event.</summary>
public sealed class CardSourceRule : IContentRule
{
    /// <summary>The shop offers it by a rule of its own.</summary>
    private const string Powercard = "Effect_u50212";

    public IEnumerable<string> Findings(ContentLibrary content)
    {
        var gifts =
            from chance in DataManager.GetEventChanceObject().Records
            from option in chance.CC
            from outcome in Enum.GetValues<OrderClass>()
            select UIChance.ParseCopies(option.GetOrder(outcome, ChanceType.AddItem)).Id;
        var prizes = DataManager.GetAchievementObject().Records.Select(achievement => achievement.UnlockCardID);
        var machinesAside = InNoPool(DataManager.GetUnitObject()).Where(unit => !unit.HaveCareerType(CareerType.Enemy));
        return machinesAside
            .Concat<BaseCard>(InNoPool(DataManager.GetEffectObject()))
            .Where(card => card.Price > 0 && !DataManager.GetDefaultDataObject().IsMainCharacter(card.ID))
            .ExceptBy([Powercard, .. gifts, .. prizes], card => card.ID)
            .Select(card => $"Nothing gives the card {card}.");
    }

    private static IEnumerable<T> InNoPool<T>(BaseCardObject<T> cards)
        where T : BaseCard, new() =>
        cards.Records.Where((_, index) => cards.GetData(index, out bool canSelect) is not null && !canSelect);
}
