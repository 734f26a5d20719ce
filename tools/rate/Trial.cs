namespace Ranvesh.Tools;

/// <summary>
/// Sends a unit against the standard wave. It takes every second turn in a plain company, so that supporters have
/// somebody to support and runners somebody to hold the line. Without a unit, the company lets those turns pass.
/// </summary>
internal sealed class Trial(string? unit, int seed)
{
    private const int Turns = 20;
    private const float TurnSeconds = 1.5f;
    private const float MachineSeconds = 0.5f;
    private const float TrialSeconds = 45;
    private const int MachinesAtOnce = 7;
    private const int FortressHp = 400;
    private const int HitsToBreakThrough = 3;

    private static readonly string[] Company = ["Pig", "Dog", "Alpaca"];
    private static readonly string[] StandardWave = ["BoarD", "DogD", "WormD", "WaspD", "DogD", "PigD", "Sentry"];

    /// <summary>The machines destroyed when every one that falls is replaced.</summary>
    public int Kills() => Meet(int.MaxValue).Kills;

    /// <summary>The damage done to the enemy's fortress when none is.</summary>
    public int FortressHits() => Meet(MachinesAtOnce).Hits;

    private (int Kills, int Hits) Meet(int machines)
    {
        using var battle = new TestBattle(new BattleSetup { EnemyHp = FortressHp, Seed = seed });
        var fight = battle.Fight;
        var (turn, sent, nextMachine) = (0, 0, 0f);
        for (var frame = 0; frame < TrialSeconds * Runtime.StepsPerSecond && Through() < HitsToBreakThrough; frame++)
        {
            var now = (float)frame / Runtime.StepsPerSecond;
            if (turn < Turns && now >= turn * TurnSeconds && FriendOfTurn(turn++) is { } friend)
                battle.Friend(friend);
            if (sent < machines && now >= nextMachine && Standing() < MachinesAtOnce)
            {
                battle.Enemy(StandardWave[(seed + sent++) % StandardWave.Length]);
                nextMachine = now + MachineSeconds;
            }
            battle.Step();
        }
        return (sent - Standing() - Through(), FortressHp - fight.EnemyHp);

        int Standing() => fight.UnitCount(UnitType.Enemy, Route.Count);
        int Through() => fight.FriendlyMaxHp - fight.FriendlyHp;
    }

    private string? FriendOfTurn(int turn) => turn % 2 == 0 ? Company[turn / 2 % Company.Length] : unit;
}
