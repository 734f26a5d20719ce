namespace Ranvesh.Desktop.Tests;

/// <summary>What a player sees on the way from a saved run's map into its first battle.</summary>
public sealed class FirstBattle
{
    private const float SettleSeconds = 2;
    private const float SlideSeconds = 10;

    private readonly Sight node;
    private readonly Sight fight;
    private readonly Sight card;

    /// <param name="size">The window's size once the battle has begun.</param>
    public FirstBattle(Household home, Vector2 size)
    {
        using var copy = home.Copy();
        using var twin = copy.StartTwin();
        twin.Run(SettleSeconds);
        node = Sight.Of(twin, Journey.Choices.First(choice => choice.Event is EventBattle).GetButton);
        twin.TapAt(node.Middle);
        twin.RunUntil(twin.IsShowing<UIEnemyInfoWindow>);
        twin.Run(SettleSeconds);
        fight = Sight.Of(twin, "Fight");
        twin.Tap("Fight");
        twin.Runtime.ScreenSize = size;
        twin.Run(SlideSeconds);
        card = Sight.Of(twin, twin.Main.GetFightMain.Conveyor[0].Button);
        PauseButton = Sight.Of(twin, "Pause");
    }

    public Sight PauseButton { get; }

    public void Enter(RealWindow window)
    {
        window.ClickUntil(node, "Setting up the battle");
        window.WaitToSee(fight);
        window.ClickUntil(fight, "The battle begins");
    }

    /// <summary>Plays the card at the end of the conveyor, as soon as one has come that far.</summary>
    public void PlayCard(RealWindow window) => window.ClickUntil(card, "Played the card");
}
