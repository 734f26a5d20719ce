namespace Ranvesh.Tools;

/// <summary>Watches a game frame by frame, and notes how each battle outside the tutorial ends.</summary>
internal sealed class BattleLog
{
    private int? hpAtStart;
    private bool restarted;

    public List<BattleResult> Battles { get; } = [];
    public bool RunWon { get; private set; }
    private int Level { get; set; }

    /// <summary>The game was started anew, and the run goes on from its save.</summary>
    public void Restarted() => restarted = true;

    /// <param name="run">Counts the runs begun from the home page.</param>
    public void Observe(TestGame game, int run)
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
            var name = fight.Event.IDName;
            var again = Battles is [.., var last] && last.Run == run && last.Name == name && (!last.Won || restarted);
            Battles.Add(
                new BattleResult(name, Level, boss, won, seconds, hp - fight.FriendlyHp) { Run = run, Again = again }
            );
            (hpAtStart, restarted) = (null, false);
        }
    }
}
