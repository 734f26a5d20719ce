namespace Ranvesh.Game.Tests;

/// <summary>What the reward screen offers.</summary>
internal static class RewardOffer
{
    /// <summary>The identifiers of the cards on offer, in order.</summary>
    public static string[] Cards() =>
        [
            .. UIManager
                .Window<UIRewardWindow>()
                .Content.CardGrid.SceneObject.GetAllInChildren<UICardContentToggle>()
                .Select(panel => panel.Card?.ID)
                .OfType<string>()
                .Order(),
        ];
}
