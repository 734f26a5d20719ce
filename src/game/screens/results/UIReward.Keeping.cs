namespace Ranvesh.Game.Screens;

public sealed partial class UIReward
{
    /// <summary>Saves the offer as it stands, so that a game left on this screen offers the same again.</summary>
    private void Keep(RewardContent rc, MapSave.StoredReward? stored, List<BaseCardInterface> cards)
    {
        DataManager
            .GetSave<MapSave>()
            .Offer(
                new()
                {
                    GameOver = rc.GameOver,
                    Cards = [.. cards.Select(card => card.ID)],
                    ClearSeconds = (float)rc.ClearTime.TotalSeconds,
                    Intrusion = rc.Intrusion,
                    Money = rc.Money,
                    Steal = rc.Steal,
                    Paid = stored?.Paid == true,
                }
            );
        main.Save();
    }
}
