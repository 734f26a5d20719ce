namespace Ranvesh.Tools;

/// <summary>A new profile at the tutorial's offer, and the autoplayer to take it, move by move.</summary>
public sealed class TutorialGame : TestGame
{
    private const int FramesPerMove = Runtime.StepsPerSecond / 3;
    private const int LongestSeconds = 1200;

    private readonly SmartPlayer player;

    public TutorialGame(BubbleHabit bubbles = BubbleHabit.AtOnce, int seed = 1)
        : base(seed: seed)
    {
        player = new SmartPlayer(new PlayOptions(seed) { Tutorial = true, Bubbles = bubbles });
        this.EnterVillage();
        Tap("Map");
        Run(1);
    }

    /// <summary>The script's lines so far, in the order in which they were seen.</summary>
    public List<int> Heard { get; } = [];

    /// <summary>Chooses to leave in the menu, which brings up the question.</summary>
    public void AskToLeave()
    {
        RunUntil(() => !IsShowing<UIBlockWindow>());
        Tap("Menu");
        Run(0.5f);
        Tap("LeaveTeaching");
        Run(0.5f);
    }

    /// <summary>Plays until this line is on show. <paramref name="watch"/> is called after every frame.</summary>
    public void PlayToLine(int line, Action? watch = null) => PlayUntil(() => Heard.Contains(line), watch);

    public void PlayUntil(Func<bool> done, Action? watch = null)
    {
        for (var frame = 1; !done(); frame++)
        {
            if (frame > LongestSeconds * Runtime.StepsPerSecond)
                throw new TimeoutException($"The tutorial is stuck after line {Heard.LastOrDefault()}.");
            if (frame % FramesPerMove == 0)
                player.Act(new View(this));
            Step();
            if (TutorialLines.OnShow() is > 0 and var line && line != Heard.LastOrDefault())
                Heard.Add(line);
            watch?.Invoke();
        }
    }
}
