namespace Ranvesh.Game.Tests;

/// <summary>
/// The quitting player's watch, shown each fault by hand: a change left in memory when the plug is pulled, and an offer
/// or a defeat on show that the restarted game forgets; and what it lets pass, as a battle under way starting again.
/// </summary>
public sealed class QuitWatchTests
{
    private const int Savings = 400;

    public static TheoryData<string, string?> AtHome =>
        new()
        {
            { "nothing", null },
            { "pack", "packed lost Crow×1" },
            { "pack and save", null },
            { "spend", $"bank {Savings - 50} became {Savings}" },
            { "copy", "deck lost Dog×" },
            { "volume", "settings lost music 0.5" },
        };

    [Theory]
    [MemberData(nameof(AtHome))]
    public void WhatTheHomePageChangedIsHeldToTheDisk(string change, string? report)
    {
        using var game = new TestGame();
        game.EnterVillageAsVeteran(levelsBeaten: 2);
        game.Main.StorageScore = Savings;
        game.Main.Save();
        switch (change)
        {
            case "pack" or "pack and save":
                game.Main.AvailableCard.Add(TestGame.Card("Crow"));
                if (change == "pack and save")
                {
                    game.Main.SetLastDeck();
                    game.Main.Save();
                }
                break;
            case "spend":
                // As a spending that is not saved when it is made.
                game.Main.StorageScore -= 50;
                break;
            case "copy":
                game.Main.AddPlayerTeam(TestGame.Card("Dog"));
                break;
            case "volume":
                DataManager.GetSave<SettingSave>().Bgm = 0.5f;
                break;
        }

        Assert.Equal(Moment.Home, Cut.MomentOf(game));
        AssertReport(game, report);
    }

    public static TheoryData<string, Moment, string?> OnTheWay =>
        new()
        {
            { "map", Moment.Map, null },
            { "reward", Moment.Reward, "is not offered again: the game resumes on map" },
            { "defeat", Moment.Defeat, "the lost battle is undone: the game resumes on map" },
            { "battle", Moment.Battle, null },
            { "battle's gains kept", Moment.Battle, null },
        };

    /// <summary>
    /// A reward or a defeat that the game shows and never saved is forgotten by a restart. A battle under way may
    /// start again: the routes that choosing its node closed open again, and what it added to the collection may go.
    /// </summary>
    [Theory]
    [MemberData(nameof(OnTheWay))]
    public void WhatARunShowsComesBackAfterARestart(string happening, Moment moment, string? report)
    {
        using var game = new TestGame();
        game.OpenMap("Woods");
        var beforeTheBattle = Holdings.Of(game);
        switch (happening)
        {
            case "reward":
                UIManager.Window<UIRewardWindow>().SetData(new RewardContent(), callBack: null);
                UIManager.Instance.ShowWindow<UIRewardWindow>(UILayerType.Top);
                // As a game that does not keep the offer it shows.
                DataManager.GetSave<MapSave>().TakeReward();
                game.Main.Save();
                break;
            case "defeat":
                UIManager.Window<UIFailWindow>().SetData(confirm: null, challengeAgain: null);
                UIManager.Instance.ShowWindow<UIFailWindow>(UILayerType.Top);
                break;
            case "battle" or "battle's gains kept":
                game.Tap(Journey.Choices.First(node => node.Event is EventBattle));
                game.Run(3);
                DataManager.GetSave<IllustrationSave>().Add(TestGame.Card("DogD").ID);
                if (happening == "battle's gains kept")
                    game.Main.Save();
                break;
        }
        game.Run(1);

        Assert.Equal(moment, Cut.MomentOf(game));
        AssertReport(game, report, beforeTheBattle);
    }

    private static void AssertReport(TestGame game, string? report, Holdings? beforeTheBattle = null)
    {
        var cut = Cut.Of(game, beforeTheBattle: beforeTheBattle);
        using var again = game.Restart(options => options with { Seed = options.Seed + 1 });
        again.Run(1);
        var faults = QuitWatch.Judge(cut, again);
        if (report is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, fault => fault.Contains(report));
    }
}
