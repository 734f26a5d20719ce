/*
 * Plays events without battles and checks how their steps change HP, gold, the map and the screen.
 * Meet opens an event with one option, at 14 HP and 100 gold unless a test gives other values;
 * Choose takes the option and PlayToTheMap answers what follows. Where saving matters,
 * QuitAndResume restarts the game before the final comparison, so the figures come from the save.
 * The tests of the lands move the MapSave on with NextLevel and show the event screen again,
 * without travelling there.
 */
namespace Ranvesh.Game.Tests;

public sealed class ChanceTests : EventScenario
{
    /// <summary>
    /// Scales cut the result to a whole number: 25% more than 14 is 17.5, so 17, told as 3, and 40%
    /// less is 8.4, so 8, told as 6. The gold scale counts the 25 just added: 125 * 1.5 = 187.5, so
    /// 187. In the last row the half is taken of 14 and not of the 11 that the sting leaves: 14 - 3
    /// - 7 = 4.
    /// </summary>
    [Theory]
    // From 14 of 20, a heal of 9 can only give 6.
    [InlineData("AddHp: { order: 9 }", "LifeRecovery", 6, 20, 100)]
    [InlineData("AddHpScale: { order: 25 }", "LifeRecovery", 3, 17, 100)]
    [InlineData("LessenHpScale: { order: 40 }", "ReducedLife", 6, 8, 100)]
    [InlineData("LessenMoneyScale: { order: 25 }, AddMoney: { order: 20 }", "MoneyReduction", 25, 14, 95)]
    [InlineData("AddMoney: { order: 25 }, AddMoneyScale: { order: 50 }", "MoneyIncrease", 25, 14, 187)]
    [InlineData(
        "LessenHp: { order: 3, message: Beehive_Stung }, LessenHpScale: { order: 50 }",
        "Beehive_Stung",
        3,
        4,
        100
    )]
    public void Amounts_are_told_in_order_and_saved_with_the_node(string steps, string key, int told, int hp, int money)
    {
        Meet($"steps: {{ {steps} }}");
        Choose();
        AssertShows(key, told);
        // The first message is still up, and nothing has been taken or paid yet.
        Assert.Equal((14, 100), Purse);

        PlayToTheMap();
        Assert.Equal(($"{hp}", $"{money}"), (Journey.MapScreen.Hp, Journey.MapScreen.Money));
        QuitAndResume();
        Assert.Equal(((hp, money), true), (Purse, NodePassed));
    }

    /// <summary>
    /// A loss of HP must leave at least 1, so 5 from 5 is refused, while gold may drop to 0. One
    /// card of a CheckItem list is enough: the Corgi is missing, but the Dog is held. Choose
    /// presses the option in either case, and the lack of a message shows that it did nothing.
    /// </summary>
    [Theory]
    [InlineData("LessenHp: { order: 5 }", 5, 0, false)]
    [InlineData("LessenHp: { order: 5 }", 6, 0, true)]
    [InlineData("LessenMoney: { order: 30 }", 9, 29, false)]
    [InlineData("LessenMoney: { order: 30 }", 9, 30, true)]
    [InlineData("LessenMoneyScale: { order: 50 }", 9, 0, false)]
    [InlineData($"CheckItem: {{ order: {Corgi} }}, AddHp: {{}}", 9, 0, false)]
    [InlineData($"CheckItem: {{ order: '{Corgi},{Dog}' }}, AddHp: {{}}", 9, 0, true)]
    public void An_option_works_only_when_its_conditions_are_met(string steps, int hp, int money, bool works)
    {
        Meet($"steps: {{ {steps} }}", hp, money);
        Choose();
        Assert.Equal(works, Game.IsShowing<YesModalViewWindow>());
    }

    /// <summary>
    /// A viceChance of 99 makes the vice outcome certain. That outcome is empty as well, but it
    /// passes the node at once without the noneMessage.
    /// </summary>
    [Theory]
    [InlineData("noneMessage: Thundercloud_Passes", true)]
    [InlineData("noneMessage: Thundercloud_Passes, viceChance: 99", false)]
    public void Only_an_empty_main_outcome_has_a_parting_word(string option, bool speaks)
    {
        Meet(option);
        Choose();
        Assert.Equal((speaks, !speaks), (Game.IsShowing<YesModalViewWindow>(), NodePassed));
    }

    [Theory]
    [InlineData("Cards", "Exit")]
    [InlineData("Setting", "Close")]
    public void A_chained_event_is_still_there_after_a_visit_to_the_menu(string entry, string wayBack)
    {
        Meet("steps: { AddMoney: { order: 30 }, NextChance: { order: EventChance_z2 } }");
        Choose();
        Game.Press("Yes");

        OpenFromMenu(entry);
        Game.Press(wayBack);

        AssertShows("Beehive_Story");
        PlayToTheMap();
        // 100 + 30 from the first event + 7 from the chained one.
        Assert.Equal((14, 137), Purse);
    }

    [Fact]
    public void Each_land_shows_its_event_on_a_wayside_of_its_own()
    {
        Meet("steps: {}");
        var (save, chance) = (DataManager.GetSave<MapSave>(), UIManager.Window<UIChanceWindow>().GetEventChance!());
        List<Drawing?> waysides = [];
        for (var level = 0; level < DataManager.GetDefaultDataObject().MaxLevel; level++, save.NextLevel())
        {
            Screen.OnShow(chance);
            Game.Step();
            waysides.Add(Game.FindWidget("Wayside")?.SceneObject.Require<Picture>().Drawing);
        }

        // A missing wayside is recorded as null and left out, so a land without a picture lowers
        // the count.
        Assert.Equal(5, waysides.Distinct().Count(drawing => drawing is not null));
    }

    [Theory]
    [InlineData("NurseTent", "Foundry", "Wayside_5", "NurseTent")]
    [InlineData("NurseTent", "Moon", "Wayside_Moon", "NurseTent_Moon")]
    [InlineData("BeaverYard", "Moon", "Wayside_Moon", "BeaverYard_Moon")]
    [InlineData("Campfire", "Moon", "Wayside_Moon", "Campfire")]
    public void The_moon_shows_its_events_on_a_wayside_of_its_own_and_its_camps_in_its_own_version(
        string name,
        string map,
        string wayside,
        string picture
    )
    {
        Meet("steps: {}");
        var save = DataManager.GetSave<MapSave>();
        // Level 4 is the Foundry, and one more step leads to the Moon.
        while (save.Level < 4)
            save.NextLevel();
        if (map == "Moon")
            save.NextLevel();
        Assert.Equal(map, save.GetNextMapName());

        Screen.OnShow(Assert.IsType<EventChance>(DataManager.GetEventChanceObject().GetData(name)));
        Game.Step();

        Assert.Same(Resources.Load<Drawing>($"Sprite/{wayside}"), Widget("Wayside").Drawing);
        Assert.Same(DataManager.GetIcon($"Event/{picture}"), Widget("Scene").Drawing);
    }

    private Picture Widget(string name) => Game.FindWidget(name)!.SceneObject.Require<Picture>();

    [Fact]
    public void Losing_the_last_hp_ends_the_run_and_leaves_no_event_behind()
    {
        // 40% less than 1 HP is 0.6, which is cut to 0.
        Meet("steps: { LessenHpScale: { order: 40 } }", hp: 1);
        Choose();
        Game.Press("Yes");
        AssertHomeWithNoEventLeft();
    }

    /// <summary>A slow frame may bring a double click at once, or one a frame apart.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_option_is_taken_once_however_fast_the_clicks_come(int framesApart)
    {
        Meet("steps: { AddMoney: { order: 7 } }");
        // Worked out once, as the first click may take the button away; the second click has to
        // land on the same point regardless.
        var option = Game.PointOn(Screen.Buttons[0]);

        Game.Send(InputEvent.Down(option), InputEvent.Up(option));
        Game.Step(framesApart);
        Game.Send(InputEvent.Down(option), InputEvent.Up(option));
        Game.Run(1);
        PlayToTheMap();

        Assert.Equal((14, 107), Purse);
    }

    [Fact]
    public void Giving_up_in_an_event_leaves_no_event_behind()
    {
        Meet("steps: { AddHp: {} }");
        OpenFromMenu("ReturnToCity");
        Game.Press("Yes");
        Game.Press("Leave");
        AssertHomeWithNoEventLeft();
    }

    [Fact]
    public void Flying_to_the_next_map_heals_and_saves_the_fare()
    {
        Meet("steps: { LessenMoney: { order: 60 }, LessenHp: { order: 2 }, NextMap: {}, AddMoney: { order: 5 } }");
        Choose();
        PlayToTheMap();
        Game.Run(1);
        Game.PointOn(Journey.Choices[0]);

        QuitAndResume();
        // NextMap ends the chain: the 5 gold after it is not paid, so 100 - 60 = 40 remain. HP
        // falls to 12 and is then healed to the full 20.
        Assert.Equal((1, (20, 40)), (DataManager.GetSave<MapSave>().Level, Purse));
    }

    [Fact]
    public void Flying_off_the_last_map_completes_the_run()
    {
        Meet("steps: { NextMap: {} }");
        var save = DataManager.GetSave<MapSave>();
        // Past the last map of every level, which leaves the secret one.
        for (var level = 0; level < DataManager.GetDefaultDataObject().MaxLevel; level++)
            save.NextLevel();
        var banked = Game.Main.StorageScore;

        Choose();
        Game.Press("Confirm");
        Game.Run(2);

        Assert.True(Game.IsShowing<UIEndWindow>());
        Assert.Equal(banked + 50, Game.Main.StorageScore);
        Assert.True(DataManager.GetSave<AchievementSave>().Contains("Achievement_05"));
        Game.RunUntil(() => Game.FindWidget("Home") is not null);
        Game.Press("Home");
        AssertHomeWithNoEventLeft();
    }
}
