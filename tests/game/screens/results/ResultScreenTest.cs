namespace Ranvesh.Game.Tests;

/// <summary>A battle, by default with 35 gold and an empty deck, and the ways to work the screens that follow it.</summary>
public abstract class ResultScreenTest(BattleSetup setup) : IDisposable
{
    protected ResultScreenTest()
        : this(new() { Money = 35, Prize = 100 }) { }

    protected TestBattle Battle { get; } = new(setup);

    public void Dispose()
    {
        Battle.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Press(string button)
    {
        Battle.Run(0.5f);
        Battle.Tap(button);
        Battle.Run(0.5f);
    }

    /// <summary>Plays a video to its end, and checks the dialog that follows.</summary>
    protected void Watch(string button, string expectedDialog)
    {
        Press(button);
        Battle.RunUntil(Battle.IsShowing<YesModalViewWindow>);
        Battle.Run(0.5f);
        Assert.Contains(expectedDialog, Battle.VisibleTexts());
        Press("Yes");
    }

    protected void AssertTidyAtEveryShape() => Layouts.AssertSound(Battle);
}
