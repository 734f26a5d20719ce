/*
 * Covers the parade shown at the end of the game and the window that presents gifts. Both are
 * opened directly through their windows, checked for layout at every shape, and then left by their
 * own buttons.
 */
namespace Ranvesh.Game.Tests;

public sealed class EndAndGiftTests : ResultScreenTest
{
    [Fact]
    public void Three_guests_at_a_time_join_the_parade_until_the_player_goes_home()
    {
        Battle.Fight.OnHide();
        var parade = UIManager.Instance.ShowWindow<UIEndWindow>(UILayerType.Medium).Content;
        AssertTidyAtEveryShape();
        HashSet<Sprite> guests = [];
        // Sampled once a second for a minute: three figures at a time must face left, while the
        // set of different sprites has to grow past three, which shows that guests are replaced.
        for (var second = 0; second < 60; second++)
        {
            Battle.Run(1);
            var walking = parade
                .SceneObject.GetAllInChildren<Sprite>()
                .Where(figure => figure.SceneObject.IsActive)
                .ToList();
            var leftwards = walking.Where(figure => figure.Transform.LocalScale.X > 0).ToList();
            Assert.Equal(3, leftwards.Count);
            Assert.All(walking, figure => Assert.InRange(figure.Transform.LocalPosition.X, -1005, 1005));
            guests.UnionWith(leftwards);
        }
        Assert.True(guests.Count > 3);

        Press("UIEndWindow/Home");

        Assert.Equal((false, true), (Battle.IsShowing<UIEndWindow>(), Battle.IsShowing<UIMainPageWindow>()));
    }

    [Fact]
    public void Gifts_are_shown_singly_or_in_a_row_and_one_may_lead_to_the_next()
    {
        var (pig, dog, bolt) = (TestGame.Card("Pig"), TestGame.Card("Dog"), TestGame.Card("Thunder"));
        string[] names = [pig.Name, dog.Name, bolt.Name];
        var closed = 0;
        // The second window is opened from the closing callback of the first. The string among its
        // gifts is not a card and must not disturb the two that are.
        UIGetRewardsWindow.ShowRewardsWindow(
            pig,
            () => UIGetRewardsWindow.ShowRewardsWindow([dog, "no card", bolt], () => closed++)
        );
        AssertTidyAtEveryShape();
        Assert.Equal([pig.Name], Battle.VisibleTexts().Intersect(names));

        Press("Take");
        AssertTidyAtEveryShape();
        Assert.Equal([dog.Name, bolt.Name], Battle.VisibleTexts().Intersect(names));

        Press("Take");
        // The callback of the second window runs once, and nothing stays open.
        Assert.Equal((1, false), (closed, Battle.IsShowing<UIGetRewardsWindow>()));
    }
}
