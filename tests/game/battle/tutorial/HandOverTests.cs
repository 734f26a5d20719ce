namespace Ranvesh.Game.Tests;

/// <summary>Between the two lessons a curtain falls while the first battle is put away and the second is set up.</summary>
public sealed class HandOverTests
{
    [Fact]
    public void The_curtain_between_the_lessons_lets_no_tap_through_to_the_map_below()
    {
        using var game = new TutorialGame();
        game.PlayToLine(14);
        game.RunUntil(() => new View(game).In<UIMessage_Item>().Any(), 5);
        var (bubble, _) = new View(game).In<UIMessage_Item>().First();

        Assert.True(new View(game).Tap(bubble));
        HashSet<string> reached = [];
        game.RunUntil(
            () =>
            {
                // Until the second lesson speaks.
                if (TutorialLines.OnShow() > 14)
                    return true;
                reached.UnionWith(game.TappableWidgets().Select(widget => $"{widget.SceneObject}"));
                return false;
            },
            30
        );

        Assert.Empty(reached);
    }
}
