using System.Reflection;

namespace Ranvesh.Tools;

/// <summary>The battle that a <see cref="TestBattle"/> plays. Left as it is: one empty route, no waves and no cards.</summary>
public sealed record BattleSetup
{
    /// <summary>The data name or identifier of a shipped battle, which then decides the stage, the boss and the waves.</summary>
    public string? Event { get; init; }

    /// <summary>"MeadowFork" has two routes.</summary>
    public string Stage { get; init; } = "Meadow";
    public string Boss { get; init; } = "";
    public int EnemyHp { get; init; } = 20;
    public int EnemyLimit { get; init; } = 10;

    /// <summary>The enemy groups, by data name.</summary>
    public string[][] Waves { get; init; } = [];
    public float WaveWait { get; init; } = 6;

    /// <summary>The base reward for winning.</summary>
    public int Prize { get; init; } = 40;

    /// <summary>One data name for each copy.</summary>
    public string[] Deck { get; init; } = [];
    public int Hp { get; init; } = 20;
    public int Money { get; init; }
    public DifficultyLevel Difficulty { get; init; } = DifficultyLevel.General;

    /// <summary>False leaves the battle at the enemy preview.</summary>
    public bool SkipOpening { get; init; } = true;

    public int Seed { get; init; } = 1;

    /// <summary>Content to add to the shipped content, and another assembly whose classes it may name.</summary>
    public string Yaml { get; init; } = "";
    public Assembly? Classes { get; init; }

    /// <summary>The battle's record. It needs a running game.</summary>
    public EventBattle MakeEvent()
    {
        if (Event is not null)
        {
            return DataManager
                    .GetEventBattleObject()
                    .Records.FirstOrDefault(each => each.IDName == Event || each.ID == Event)
                ?? throw new ArgumentException($"There is no battle '{Event}'.");
        }
        var groups = Waves.Select(wave =>
            $"{{ waitTime: {WaveWait}, enemyId: [{string.Join(", ", wave.Select(name => TestGame.Card(name).ID))}] }}"
        );
        return Runtime.Current.Content.Parse<EventBattle>(
            $"""
            scenesName: {Stage}
            boss: "{Boss}"
            hp: {EnemyHp}
            money: {Prize}
            enemyUpperLimit: {EnemyLimit}
            enemyGroup: [{string.Join(", ", groups)}]
            """
        );
    }
}
