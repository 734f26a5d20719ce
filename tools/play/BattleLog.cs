namespace Ranvesh.Tools;

/// <summary>Watches a game frame by frame, and notes how each battle outside the tutorial ends.</summary>
internal sealed class BattleLog
{
    private int? hpAtStart;

    public List<BattleResult> Battles { get; } = [];
    public bool RunWon { get; private set; }
    private int Level { get; set; }

    public void Observe(TestGame game)
    {
        RunWon |= game.Main.IsGameOver;
        if (!FightMain.HaveFightMain || FightMain.Instance is not { IsTeaching: false, Enabled: true } fight)
        {
            hpAtStart = null;
        }
        else if (!fight.IsFinish)
        {
            hpAtStart ??= fight.FriendlyHp;
            Level = DataManager.GetSave<MapSave>().Level + 1;
        }
        else if (hpAtStart is { } hp)
        {
            var (boss, won, seconds) = (
                fight.Event.Boss.Length > 0,
                fight.EnemyHp <= 0,
                (float)fight.Clock.TotalSeconds
            );
            Battles.Add(new BattleResult(fight.Event.IDName, Level, boss, won, seconds, hp - fight.FriendlyHp));
            hpAtStart = null;
        }
    }
}
