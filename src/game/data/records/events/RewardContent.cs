/*
 * Works out what a battle pays from the base money and a few results of the fight. Every bonus is
 * a share of Money and is computed anew on each read, so the fields can be filled in any order.
 * The + operator returns a changed copy, while Clear resets the variable that it is called on.
 */
namespace Ranvesh.Game.Data;

/// <summary>The result of a battle, and the money that it earns.</summary>
public struct RewardContent
{
    private const int SilverFromMinute = 5;
    private const int CopperFromMinute = 10;
    private const float GoldShare = 0.5f;
    private const float SilverShare = 0.25f;
    private const float UnbreachedShare = 0.25f;
    private const float SharePerSteal = 0.2f;

    public TimeSpan ClearTime;

    /// <summary>How often enemies damaged the player's fortress.</summary>
    public int Intrusion;

    public int Money;
    public int Steal;
    public BaseCardInterface? ExtraItem;
    public bool GameOver;
    public List<string>? DesignatedReward;

    public enum Evaluation
    {
        Copper,
        Silver,
        Gold,
    }

    public static RewardContent Default => default;

    /// <summary>
    /// The upper bounds are exclusive: exactly 5 minutes is already Silver, and exactly 10 is
    /// Copper.
    /// </summary>
    public readonly Evaluation ClearTimeEvaluation =>
        ClearTime.TotalMinutes switch
        {
            < SilverFromMinute => Evaluation.Gold,
            < CopperFromMinute => Evaluation.Silver,
            _ => Evaluation.Copper,
        };

    public readonly int ClearTimeBonus =>
        ClearTimeEvaluation switch
        {
            Evaluation.Gold => Conversion(GoldShare),
            Evaluation.Silver => Conversion(SilverShare),
            _ => 0,
        };

    public readonly int IntrusionBonus => Intrusion == 0 ? Conversion(UnbreachedShare) : 0;
    public readonly int StealBonus => Conversion(Steal * SharePerSteal);
    /// <summary>
    /// Each bonus is rounded down by itself before the sum. Money 90, 4 minutes, no intrusion and
    /// one steal give 90 + 45 + 22 + 18 = 175.
    /// </summary>
    public readonly int TotalMoney => Money + ClearTimeBonus + IntrusionBonus + StealBonus;

    public static RewardContent operator +(RewardContent rc, BaseCardInterface? card) => rc with { ExtraItem = card };

    public readonly int Conversion(float mag) => (int)MathF.Floor(Money * mag);

    /// <summary>
    /// The designated reward alone outlives the reset.
    /// </summary>
    public void Clear() => this = new RewardContent { DesignatedReward = DesignatedReward };
}
