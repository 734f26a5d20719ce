/*
 * Checks the reward window: its figures, the cards it offers and takes, its tips, its callbacks
 * and the video at the end of a run. Some tests reach it by winning the battle, others fill it
 * with SetData and show it directly. The outcome is read from the live window through Offered, and
 * from the team and the save through Deck and TookReward. Unless the tips are the subject,
 * SkipTips has to run before the window shows.
 */
namespace Ranvesh.Game.Tests;

public sealed class RewardTests : ResultScreenTest
{
    private const string Confirm = "UIRewardWindow/Confirm";

    private static UIRewardWindow Window => UIManager.Window<UIRewardWindow>();

    /// <summary>
    /// Panels without a card are dropped, so the count is that of the cards really offered. It is
    /// read anew each time; keep a copy before confirming.
    /// </summary>
    private static List<BaseCardInterface> Offered =>
        [
            .. Window
                .Content.CardGrid.SceneObject.GetAllInChildren<UICardContentToggle>()
                .Select(panel => panel.Card)
                .OfType<BaseCardInterface>(),
        ];

    private static bool TookReward => DataManager.GetSave<MapSave>().HaveStateType(MapSave.StateType.GetRewards);

    /// <summary>
    /// Holds one id for each entry in the team, so several copies of a card would show once.
    /// </summary>
    private IEnumerable<string> Deck => Battle.Main.PlayerTeamTotalCount(out _).Select(card => card.ID);

    [Fact]
    public void A_win_shows_its_figures_and_adds_the_card_picked_last()
    {
        SkipTips();
        Battle.Fight.Win();
        AssertTidyAtEveryShape();
        Assert.Equal(
            ("00:00", "0", "100 + 75"),
            (Window.Content.ClearTime, Window.Content.Intrusion, Window.Content.Money)
        );
        // Kept from before the picks, to compare with the deck once the window is gone.
        var offered = Offered;
        Assert.Equal(3, offered.Distinct().Count());

        Press("Candidate1");
        Press("Candidate3");
        // The second pick replaces the first, so one mark is left and Candidate3, at index 2, is
        // the card added.
        Assert.Single(Battle.VisibleWidgets(), widget => widget.SceneObject.Name == "Chosen");
        Press(Confirm);

        Assert.Equal([offered[2].ID], Deck);
        Assert.True(TookReward);
        Battle.RunUntil(() => !FightMain.HaveFightMain);
    }

    [Fact]
    public void An_achievement_toast_leaves_every_offered_card_in_sight()
    {
        SkipTips();
        Battle.Fight.Win();
        UIGetAchievementWindow.ShowAchievement("Achievement_17");
        foreach (var shape in Layouts.WindowShapes)
        {
            Battle.Runtime.ScreenSize = shape;
            Battle.Run(0.5f);
            var toast = Battle.FindWidget("Toast")!.WorldRect;
            var cards = Battle.VisibleWidgets().Where(widget => widget.SceneObject.Name.StartsWith("Candidate"));
            // Without this count the check below would pass on an empty list.
            Assert.Equal(3, cards.Count());
            Assert.All(cards, card => Assert.True(card.WorldRect.Intersect(toast).IsEmpty, $"{card} at {shape}"));
        }
    }

    [Fact]
    public void Reading_a_card_or_unpicking_it_takes_nothing()
    {
        Show(default);
        // A long hold opens the card's information and must not count as a pick.
        Battle.Hold("Candidate1", 0.8f);
        Assert.True(UIInformationWindow.IsShow);
        Battle.Release();
        Press("Candidate2");
        // The second press takes the pick back, so Confirm closes the window with no card added
        // and no reward recorded.
        Press("Candidate2");
        Press(Confirm);

        Assert.Empty(Deck);
        Assert.False(TookReward || Battle.IsShowing<UIRewardWindow>());
    }

    [Fact]
    public void Designated_rewards_are_the_only_offer_and_a_gift_chains_its_callback()
    {
        List<string> calls = [];
        var (pig, gift) = (TestGame.Card("Pig"), TestGame.Card("Thunder"));
        SkipTips();
        Window.SetData(new() { DesignatedReward = [pig.ID] }, () => calls.Add("battle"));
        // Added after SetData, so that the gift and its callback join the reward already set.
        Window.AddData(gift, () => calls.Add("gift"));
        UIManager.Instance.ShowWindow<UIRewardWindow>(UILayerType.Top);
        AssertTidyAtEveryShape();
        Assert.Equal([pig], Offered);
        Battle.Hold("Gift/Card", 0.5f);
        Assert.Contains(gift.Info, Battle.VisibleTexts());
        Battle.Release();

        Press(Confirm);
        // After Confirm and this further call both callbacks have run once, the battle's first; a
        // repeated one would show as an extra entry.
        Window.CallBack();
        Assert.Equal(["battle", "gift"], calls);
    }

    [Fact]
    public void The_offer_favours_the_first_deck_and_never_repeats_a_single_card()
    {
        var single = TestGame.Card("Bluecoin");
        DataManager.GetSave<PlayerProfile>().AddUnlockCard(single.ID);
        var usable = Battle.Main.GetBeUsableList(true).ToList();
        Assert.Contains(single, usable);
        // Takes the largest group of cards with equal weight, so that its first two differ for
        // this test only in whether the first deck holds them.
        var alike = usable
            .Where(card => card != single)
            .GroupBy(card => card.Weight(0))
            .MaxBy(group => group.Count())!
            .ToList();
        // The single card is unlocked, and also listed in the first deck below, so only its
        // presence in the team can keep it out of the offers.
        Battle.Main.AddPlayerTeam(single);
        Battle.Main.AvailableCard.Clear();
        Battle.Main.AvailableCard.AddRange([alike[0], single]);

        List<BaseCardInterface> seen = [];
        for (var offer = 0; offer < 400; offer++)
        {
            // Draws a new offer without showing the window again, which keeps 400 rounds quick.
            Window.Content.OnShow(default);
            seen.AddRange(Offered);
        }

        Assert.DoesNotContain(single, seen);
        // If the card outside the first deck turns up 100 times, the one inside must turn up more
        // than 250 times.
        Assert.True(seen.Count(card => card == alike[0]) > 2.5 * seen.Count(card => card == alike[1]));
    }

    [Fact]
    public void The_first_reward_alone_comes_with_two_tips()
    {
        // The window is shown twice: the first time both tips must come in turn, the second time
        // neither.
        foreach (
            var tips in (string[][])
                [
                    ["Teaching_47", "Teaching_48"],
                    [],
                ]
        )
        {
            UIManager.Instance.ShowWindow<UIRewardWindow>(UILayerType.Top);
            Battle.Run(1);
            foreach (var tip in tips)
                Battle.RunUntil(() => Battle.VisibleTexts().Contains(Localisation.Get(tip)), 60);
            // On the first round the second tip is up by now and must have replaced the first.
            Assert.DoesNotContain(Localisation.Get("Teaching_47"), Battle.VisibleTexts());
            Battle.Tap(Confirm);
            Battle.Run(1);
            // Confirming takes the second tip away together with the window.
            Assert.DoesNotContain(Localisation.Get("Teaching_48"), Battle.VisibleTexts());
        }
    }

    [Fact]
    public void The_tips_take_the_prompts_place_clear_of_the_figures_and_the_cards_at_every_shape()
    {
        string[] shown = ["Title", "Time", "Hits", "Gold", "Candidate1", "Candidate2", "Candidate3", "Card", "Confirm"];
        // Overlaps are gathered over all tips, shapes and parts, so that one failure lists them
        // all.
        List<string> covered = [];
        UIManager.Instance.ShowWindow<UIRewardWindow>(UILayerType.Top);
        foreach (var tip in (string[])["Teaching_47", "Teaching_48"])
        {
            Battle.RunUntil(() => Battle.VisibleTexts().Contains(Localisation.Get(tip)), 60);
            // The tip stands where the prompt was, so the two must not show together; the prompt
            // returns after the last tip.
            Assert.DoesNotContain(Localisation.Get("Reward_Prompt"), Battle.VisibleTexts());
            foreach (var shape in Layouts.WindowShapes)
            {
                Battle.Runtime.ScreenSize = shape;
                Battle.Run(0.1f);
                var bubble = Scene.FindAll<UIMessage_Item>().Single();
                foreach (var part in (string[])["Background/Bubble", "Background/Speaker"])
                foreach (var name in shown)
                {
                    var (a, b) = (
                        Widget(bubble.Transform, part).WorldRect,
                        Widget(Window.Content.Transform, name).WorldRect
                    );
                    // The comparisons are strict, so touching is allowed: a bubble that ends at
                    // 100 is clear of a card that starts at 100.
                    if (a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y)
                        covered.Add($"{tip} covers {name} at {shape}");
                }
            }
        }
        Assert.True(covered.Count == 0, string.Join('\n', covered));
        Battle.RunUntil(() => Battle.VisibleTexts().Contains(Localisation.Get("Reward_Prompt")), 60);

        // Tries the path from the root first, then the first descendant of that name, which finds
        // parts nested deeper. A missing part throws, so it cannot pass as uncovered.
        static Widget Widget(Transform root, string path) =>
            root.Find(path)?.SceneObject.Require<Widget>()
            ?? root.SceneObject.GetAllInChildren<Widget>().First(each => each.SceneObject.Name == path);
    }

    [Fact]
    public void At_the_end_of_a_run_a_video_banks_the_share_again_and_confirms()
    {
        var (confirmed, bank) = (0, Battle.Main.StorageScore);
        Show(new() { GameOver = true }, () => confirmed++);
        AssertTidyAtEveryShape();
        Assert.Equal(("0", "17"), (Window.Content.Money, Window.Content.CumulativeMoney));

        Watch("WatchVideo", LocalizationUtils.Format("AdMoney", 17));

        // Only the window is shown here and no run is ended, so the bank grows by the video's 17
        // and not by 34. The video also confirms, once, with no press on Confirm.
        Assert.Equal((17, 1, false), (Battle.Main.StorageScore - bank, confirmed, Battle.IsShowing<UIRewardWindow>()));
    }

    /// <summary>
    /// Marks the tips as read in the profile, since they would otherwise come up over the window.
    /// </summary>
    private static void SkipTips() =>
        DataManager.GetSave<PlayerProfile>().SetReadTeaching(PlayerProfile.Teaching.Teaching_5);

    /// <summary>
    /// The content is set before the window shows, and the short run lets it settle before a test
    /// presses anything.
    /// </summary>
    private void Show(RewardContent result, Action? confirmed = null)
    {
        SkipTips();
        Window.SetData(result, confirmed);
        UIManager.Instance.ShowWindow<UIRewardWindow>(UILayerType.Top);
        Battle.Run(0.5f);
    }
}
