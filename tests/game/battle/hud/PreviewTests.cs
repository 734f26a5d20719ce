namespace Ranvesh.Game.Tests;

/// <summary>The enemy preview shows every machine that a battle can bring, not only those of its waves.</summary>
public sealed class PreviewTests
{
    /// <summary>
    /// Plays a battle of each boss and each stage for a while, felling the enemies as they come so that
    /// guardians follow one another and leave what they leave, and holds what came to what the preview showed.
    /// </summary>
    [Fact]
    public void Every_enemy_that_a_boss_or_a_stage_brings_was_in_the_preview()
    {
        var game = new TestGame();
        var battles = DataManager
            .GetEventBattleObject()
            .Records.DistinctBy(battle => (battle.Boss, battle.ScenesName))
            .ToList();
        Assert.True(battles.Count > 10);
        game.Dispose();

        Dictionary<string, List<string>> unshown = [];
        foreach (var record in battles)
        {
            using var battle = new TestBattle(new() { Event = record.IDName, SkipOpening = false });
            battle.RunUntil(() => battle.IsShowing<UIEnemyInfoWindow>() && !battle.IsShowing<UIBlockWindow>());
            var shown = Scene
                .Find<UIEnemyInfo>()!
                .SceneObject.GetAllInChildren<UICardContentBase>()
                .Where(panel => panel.SceneObject.IsActive)
                .Select(panel => panel.Card?.ID)
                .ToHashSet();
            battle.PassOpening();
            HashSet<string> came = [];
            for (var second = 0; second < 80 && battle.Wins + battle.Losses == 0; second++)
            {
                (battle.Fight.FriendlyHp, battle.Fight.EnemyHp) = (20, 40);
                battle.Run(1);
                foreach (var unit in battle.Units(UnitType.Enemy))
                {
                    came.Add(unit.UnitId);
                    if (second % 4 == 3)
                        while (!unit.OnDamage(3, playAni: true)) { }
                }
            }
            if (came.Where(id => !shown.Contains(id)).ToList() is [_, ..] missing)
                unshown[record.IDName] = [.. missing.Select(id => DataManager.GetIdObject<Unit>(id)?.IDName ?? id)];
        }

        Assert.True(
            unshown.Count == 0,
            string.Join("; ", unshown.Select(each => $"{each.Key}: {string.Join(' ', each.Value)}"))
        );
    }
}
