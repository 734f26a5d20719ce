namespace Ranvesh.Game.Tests;

/// <summary>
/// A battle is saved as it is decided, and its field plays on behind the result: what it does there earns nothing that a
/// quit on the reward would lose.
/// </summary>
public sealed class BehindTheResultTests : UnitScenario
{
    [Fact]
    public void KillsBehindTheResultCountForNothing()
    {
        Stand("Dog", x: 0);
        var ant = Stand("AntD", UnitType.Enemy, x: 0.5f);
        Fight.Win();

        Battle.RunUntil(() => ant.IsDeath);

        Assert.Equal(0, Achievement(16));
    }

    [Fact]
    public void AUnitThatComesBehindTheResultIsNotCollected()
    {
        var collection = DataManager.GetSave<IllustrationSave>();
        var before = Stand("Sentry", UnitType.Enemy);
        Fight.Win();

        var after = Stand("PolarbearD", UnitType.Enemy);

        Assert.Equal((true, false), (collection.Contains(before.UnitId), collection.Contains(after.UnitId)));
    }
}
