/*
 * Checks what is kept of a player's progress: the best value of an achievement, the level and map
 * reached, and the version as a number. The first two tests bring small contents of their own, so
 * their expected values do not depend on the shipped achievements or levels. Both read the saves
 * through DataManager once a game or host exists.
 */
namespace Ranvesh.Game.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// Up is better when larger and has a goal of 3; Down is marked LessThan, so smaller is better.
    /// </summary>
    private const string Achievements = """
        achievements:
          - { dataName: Up, maxValue: 3, unlockCard: Unit_r7326 }
          - { dataName: Down, maxValue: 60, size: LessThan }
        aliases: { Icon/Achievement/Up: units/Dog, Icon/Achievement/Down: units/Dog }
        texts: { Up: Up, Down: Down }
        """;

    /// <summary>
    /// Down does not unlock at exactly 60, since it must fall below its goal, whereas Up unlocks on
    /// reaching 3. An unknown name keeps its first value, 4, and never unlocks.
    /// </summary>
    [Theory]
    [InlineData("Up", new[] { 2, 1 }, 2, false)]
    [InlineData("Up", new[] { 1, 3, 2 }, 3, true)]
    [InlineData("Down", new[] { 70, 60, 65 }, 60, false)]
    [InlineData("Down", new[] { 45, 50 }, 45, true)]
    [InlineData("Unknown", new[] { 4, 9 }, 4, false)]
    public void An_achievement_keeps_its_best_value_and_unlocks_at_its_goal(
        string name,
        int[] values,
        int best,
        bool unlocks
    )
    {
        using var game = new TestGame(Achievements);
        var save = DataManager.GetSave<AchievementSave>();

        Array.ForEach(values, value => save.SetValue(name, value));

        save.TryGetValue(name, out bool unlocked);
        Assert.Equal(
            (best, unlocks, unlocks),
            (save.GetValue(name), unlocked, game.IsShowing<UIGetAchievementWindow>())
        );
        Assert.Equal(unlocks && name == "Up", TestGame.Card("Husky").Unlock);
    }

    [Fact]
    public void A_level_plays_its_secret_map_before_the_next_and_the_last_ends_the_run()
    {
        using var host = new HeadlessHost(
            ShippedContent.Library.With(
                "Test/Levels: { is: DefaultDataObject, defaultLevel: [{ mapName: A, secretMap: S }, { mapName: B }] }"
            )
        );
        DataManager.m_DefaultDataObject = Resources.Require<DefaultDataObject>("Test/Levels");
        var map = DataManager.GetSave<MapSave>();
        List<(int, string)> played = [];

        // The map is noted before moving on, so the first is included and the last is noted before
        // NextLevel returns false.
        do played.Add((map.Level, map.GetNextMapName()));
        while (map.NextLevel());

        Assert.Equal([(0, "A"), (0, "S"), (1, "B")], played);
        Assert.Equal(1, DataManager.GetSave<PlayerProfile>().ArrivalLevel);
    }

    /// <summary>
    /// Later dots and the suffix fall away, so 1.2.3_beta reads as 1.23. As a number 1.10 equals
    /// 1.1, and text without a finite number gives 0.
    /// </summary>
    [Theory]
    [InlineData("1.2.3_beta", 1.23f)]
    [InlineData("1.10", 1.1f)]
    [InlineData("2", 2)]
    [InlineData("", 0)]
    [InlineData("Infinity", 0)]
    public void A_version_reads_as_one_number(string text, float number) =>
        Assert.Equal(number, PlayerProfile.ParseVer(text));
}
