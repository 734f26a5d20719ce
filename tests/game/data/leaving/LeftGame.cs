namespace Ranvesh.Game.Tests;

/// <summary>A game that is played to a moment, cut off there as by a power cut, and started again on the same data.</summary>
public abstract class LeftGame : IDisposable
{
    private TestGame? game;

    protected TestGame Game => game ?? throw new InvalidOperationException("No game has started.");

    protected static MapSave Map => DataManager.GetSave<MapSave>();

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected TestGame Start(string yaml = "") => Start(() => new TestGame(yaml));

    /// <summary>Starts the game that <paramref name="make"/> makes, once the last one has ended.</summary>
    protected T Start<T>(Func<T> make)
        where T : TestGame
    {
        game?.Dispose();
        var started = make();
        game = started;
        return started;
    }

    /// <summary>Cuts the power, and starts again with another seed, so that nothing left to chance comes out the same.</summary>
    protected void CutThePower(int seed = 99)
    {
        game = Game.Restart(options => options with { Seed = seed });
        Game.Run(1);
    }

    /// <summary>A run on the shipped first map, by a player who has read every tip.</summary>
    protected void StartRun()
    {
        Start();
        Game.ReadEveryTip();
        Game.OpenMap("Woods");
    }

    protected void OpenBattle()
    {
        Journey.Choices.First(node => node.Event is EventBattle).OnButton();
        Game.Run(2);
    }

    protected void WinBattle()
    {
        OpenBattle();
        FightMain.Instance!.Win();
        Game.Run(2);
    }

    /// <summary>Wins the boss of the run's last map, which ends the run.</summary>
    protected void WinTheLastBoss()
    {
        while (Map.NextLevel()) { }
        // The last level has a secret map, which comes after its first.
        Map.NextLevel();
        UIManager.Window<UIMapWindow>().ReLoad();
        Game.Run(2);
        var boss = Journey.MapScreen.Nodes.Single(node => node.PointType == PointType.End);
        Game.Main.FightStart((EventBattle)boss.Event!, boss.NextLevel, lose: null);
        Game.Run(2);
        FightMain.Instance!.Win();
        Game.Run(2);
    }

    protected void Press(string widget)
    {
        Game.Run(0.5f);
        Game.Tap(widget);
        Game.Run(1);
    }

    protected static string[] Offered() => RewardOffer.Cards();

    protected int Copies(string dataName) =>
        Game.Main.PlayerTeamTotalCount(out _).Find(card => card.IDName == dataName)?.Number ?? 0;
}
