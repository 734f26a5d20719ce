/*
 * Performs the feat behind each listed achievement and checks that it unlocks together with its
 * reward. Feats maps an achievement number to the actions that earn it; its keys supply the test
 * cases, and the number also chooses the battle's setup. A second test looks at the rewards
 * themselves, using the same IsSelectable rule that picks the cards for one of the feats.
 */
namespace Ranvesh.Game.Tests;

public sealed class AchievementTests
{
    /// <summary>
    /// An entry added here becomes a test case by itself, because Numbers reads the keys. The key
    /// must match the number in the achievement's name.
    /// </summary>
    private static readonly Dictionary<int, Action<TestBattle>> Feats = new()
    {
        [4] = Win,
        [5] = battle =>
        {
            battle.Main.InGameOver();
            Win(battle);
        },
        [6] = battle =>
        {
            // Four counts are entered by hand, so a single win can complete the feat.
            for (var earlier = 0; earlier < 4; earlier++)
                Progress.AddValue("Achievement_06");
            Win(battle);
        },
        [7] = battle => battle.Main.SetStorageScore(1000),
        [8] = Win,
        [9] = battle =>
        {
            // Nothing gets through, so only the clock wears the fortress down.
            while (battle.Fight.Clock.TotalMinutes < 5 && !battle.Fight.IsFinish)
            {
                foreach (var enemy in battle.Units(UnitType.Enemy))
                    enemy.OnHide();
                // Enemies are cleared once a second, which leaves them no time to reach the
                // fortress.
                battle.Run(1);
            }
            battle.Fight.SetLose();
        },
        [10] = battle =>
        {
            foreach (var friend in (string[])["Alpaca", "Ostrich", "Panda", "Goat"])
                battle.Give(friend);
            battle.Play("Wolf");
            battle.Run(5);
        },
        [11] = battle =>
        {
            // The same card is added thirty times, so copies count and not just different cards.
            for (var copy = 0; copy < 30; copy++)
                battle.Main.AddPlayerTeam(TestGame.Card("Dog"));
        },
        [12] = battle =>
        {
            foreach (var card in Cards.Where(IsSelectable))
                battle.Main.AddPlayerTeam(card);
        },
        [13] = battle =>
        {
            // Five targets stand one apart, from -2.5 to 1.5, for one money attack to hit.
            for (var coin = 0; coin < 5; coin++)
                battle.Dummy(x: coin - 2.5f, hp: 2);
            battle.Fight.MoneyAttack();
            battle.Run(4);
        },
        [18] = Win,
        [19] = Win,
    };

    public static TheoryData<int> Numbers => [.. Feats.Keys];

    private static AchievementSave Progress => DataManager.GetSave<AchievementSave>();
    private static IEnumerable<BaseCard> Cards => DataManager.IdentifiedRecords.OfType<BaseCard>();

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_feat_unlocks_its_achievement_and_the_reward(int number)
    {
        using var battle = new TestBattle(
            new BattleSetup
            {
                Event = number is 4 or 9 or 18 or 19 ? "EventBattle_b1" : null,
                Hp = number == 19 ? 1 : 20,
                Money = 20,
            }
        );
        var name = $"Achievement_{number:00}";
        // The achievement must be locked beforehand, or the check after the feat would prove
        // nothing.
        Assert.False(IsUnlocked(name));

        Feats[number](battle);

        Assert.True(IsUnlocked(name));
        // An achievement without a record or without a card passes; if it names a card, that card
        // must be unlocked.
        Assert.True(DataManager.GetAchievementObject().GetData(name)?.UnlockCard is null or { Unlock: true });
    }

    [Fact]
    public void No_reward_is_given_twice_or_can_be_had_elsewhere()
    {
        using var game = new TestGame();
        // OfType also drops the null entries of achievements that give no card.
        var rewards = DataManager.GetAchievementObject().Records.Select(each => each.UnlockCard).OfType<BaseCard>();

        Assert.Distinct(rewards);
        Assert.DoesNotContain(rewards, IsSelectable);
    }

    /// <summary>
    /// Units are looked up in the unit table and other cards in the effect table; a condition of
    /// zero or more counts as selectable.
    /// </summary>
    internal static bool IsSelectable(BaseCard card) =>
        card is Unit
            ? DataManager.GetUnitObject().UnlockCondition(DataManager.GetUnitObject().GetIndex(card.ID)) >= 0
            : DataManager.GetEffectObject().UnlockCondition(DataManager.GetEffectObject().GetIndex(card.ID)) >= 0;

    private static bool IsUnlocked(string name) => Progress.TryGetValue(name, out bool unlocked) && unlocked;

    private static void Win(TestBattle battle) => battle.Fight.Win();
}
