/*
 * Covers the title and the village page: starting a run, locked buildings, unlock tips, the
 * difficulty switch and the achievement badge. Each test builds its own TestGame and enters the
 * village, directly or by leaving a lost battle. Progress is made by writing to the save, and the
 * main page is then shown again where it has to pick up the change. Restarts check what was kept.
 */
namespace Ranvesh.Game.Tests;

public sealed class HomePageTests
{
    private static PlayerProfile Profile => DataManager.GetSave<PlayerProfile>();

    [Fact]
    public void The_title_drops_to_a_village_whose_gate_starts_a_run()
    {
        using var game = new TestGame();
        Layouts.AssertSound(game);
        // On the title screen Enter is the one thing that can be tapped.
        Assert.Equal(["Enter"], game.TappableWidgets().Select(widget => widget.SceneObject.Name));

        game.EnterVillage();
        Layouts.AssertSound(game);
        game.Hold("Map", 1);
        Assert.Contains(Localisation.Get("Map_Info"), game.VisibleTexts());
        game.Release();
        // Releasing a hold must not act as a tap, or the run would already have begun.
        Assert.True(game.Main.IsMainMenu);

        game.Tap("Map");
        Assert.True(game.Main.IsStartTheGame && game.IsShowing<UIMapWindow>());
    }

    /// <summary>
    /// The last column marks the buildings that are locked in a new save. Those go through the
    /// refusal and the unlocking first; the others go straight to the tap at the end.
    /// </summary>
    [Theory]
    [InlineData("Illustration", nameof(UIIllustrationWindow), false)]
    [InlineData("CardBrowse", nameof(UICardBrowseWindow), false)]
    [InlineData("Setting", nameof(UISettingsWindow), false)]
    [InlineData("Achievement", nameof(UIAchievementWindow), false)]
    [InlineData("Gift", nameof(UIGiftWindow), false)]
    [InlineData("AgeRating", nameof(UIAge_appropriateWindow), false)]
    [InlineData("CardSetting", nameof(UICardSettingWindow), true)]
    [InlineData("LevelSelection", nameof(UIPortal_1Window), true)]
    [InlineData("Bank", nameof(UIBankWindow), true)]
    public void A_button_opens_its_window_once_it_is_unlocked(string button, string window, bool lockable)
    {
        using var game = new TestGame();
        game.EnterVillage();
        Assert.Equal(lockable, game.FindWidget($"{button}/Lock") is not null);
        const string Unlock = "To unlock this, beat the boss of Level 1, The Countryside.";
        if (lockable)
        {
            Assert.Equal((true, true), Held());
            game.Tap(button);
            game.Run(0.5f);
            Assert.Contains(Unlock, game.VisibleTexts());
            game.TapText(Localisation.Get("Determine"));
            game.Run(0.5f);
            // A refused tap must not even create the window, let alone show it.
            Assert.Null(UIManager.Instance.GetWindow<UIWindowController>(window));

            // Reaching a further level is what unlocks the buildings. Teaching_2 is marked as read
            // too, which the tests that want the unlock tips leave out.
            Profile.AddArrivalLevel();
            Profile.SetReadTeaching(PlayerProfile.Teaching.Teaching_2);
            // The page shows its locks as of its last Show, so it is shown again after the save
            // has changed.
            UIManager.Window<UIMainPageWindow>().Show();
            Assert.Null(game.FindWidget($"{button}/Lock"));
            Assert.Equal((true, false), Held());
        }

        game.Tap(button);
        // A window that was never created gives null here, which fails the assertion just as a
        // hidden one does.
        Assert.True(UIManager.Instance.GetWindow<UIWindowController>(window)?.Visible);

        // What a hold on the building tells: what it does, and what unlocks it.
        (bool, bool) Held()
        {
            game.Hold(button, 1);
            var said = string.Join('\n', game.VisibleTexts());
            game.Release();
            game.Run(0.5f);
            return (said.Contains(Localisation.GetLines($"{button}_Info")), said.Contains(Unlock));
        }
    }

    [Fact]
    public void The_unlock_tips_wait_for_the_result_to_leave_and_play_once()
    {
        using var game = new TestGame();
        game.OpenMap("Meadow");
        // The level is gained during the run, so the tips fall due while the village is out of
        // view and have to wait for the return.
        Profile.AddArrivalLevel();
        game.Tap(Journey.Choices[0]);
        game.Run(2);
        FightMain.Instance?.SetLose();
        game.Run(3);
        game.Tap("Leave");

        foreach (var tip in (int[])[1, 2, 3])
        {
            game.Run(2);
            // Assert.Single also fails if two tips are on screen at once.
            var text = Assert.Single(game.VisibleTexts(), IsTip);
            Assert.Equal(Localisation.Get($"UnlockMainPage_{tip}"), text);
            game.Tap("UIMessage_Item/Tap");
        }
        game.Run(1);
        // Choosing a difficulty shows that the village takes taps again after the last tip.
        game.Tap("Simple");
        Assert.Equal(DifficultyLevel.Simple, game.Main.Difficulty);

        using var again = game.Restart();
        again.EnterVillage();
        again.Run(1);
        Assert.DoesNotContain(again.VisibleTexts(), IsTip);

        static bool IsTip(string text) =>
            Enumerable.Range(1, 3).Any(tip => text == Localisation.Get($"UnlockMainPage_{tip}"));
    }

    [Fact]
    public void The_unlock_tips_cover_no_button_or_caption_of_the_village_in_any_window_shape()
    {
        using var game = new TestGame();
        game.EnterVillage();
        Profile.AddArrivalLevel();
        UIManager.Window<UIMainPageWindow>().Content.Show();

        // The tip stays up while each window shape is tried and is tapped away only afterwards, so
        // each tip is measured in each shape.
        foreach (var tip in (int[])[1, 2, 3])
        {
            foreach (var shape in Layouts.WindowShapes)
            {
                game.Runtime.ScreenSize = shape;
                game.Run(0.5f);
                var bubble = Assert.IsType<Widget>(game.FindWidget("UIMessage_Item/Tap")).WorldRect;
                // Looks at labels and buttons under Village or Corners and keeps those whose
                // rectangle overlaps the bubble. They are turned into text so that a failure names
                // the widget, the tip and the shape.
                var covered = game.VisibleWidgets()
                    .Where(widget => IsWithin(widget.Transform, "Village") || IsWithin(widget.Transform, "Corners"))
                    .Where(widget => widget is Label || widget.SceneObject.Get<Button>() is not null)
                    .Where(widget => !widget.WorldRect.Intersect(bubble).IsEmpty)
                    .Select(widget => $"{widget.SceneObject.Name} under tip {tip} at {shape}");
                Assert.Empty(covered);
            }
            game.Tap("UIMessage_Item/Tap");
        }

        // Climbs the parents until the name matches or the root is passed; the node itself counts
        // as well.
        static bool IsWithin(Transform? node, string name) =>
            node is not null && (node.SceneObject.Name == name || IsWithin(node.Parent, name));
    }

    [Fact]
    public void A_new_difficulty_blocks_input_until_the_city_has_changed()
    {
        using var game = new TestGame();
        game.EnterVillage();
        string SpriteOf(string name) => Assert.IsType<Picture>(game.FindWidget(name)).Sprite;
        // General is the difficulty already in force, so tapping it changes nothing and must not
        // block input.
        game.Tap("General");
        Assert.False(UIBlockWindow.IsOn);

        game.Tap("Difficult");
        // Straight after the tap the old city is still shown behind the block; once the game has
        // run on, the new one is there and the block is gone.
        Assert.Equal((true, "UIMainPage_60"), (UIBlockWindow.IsOn, SpriteOf("CityLook")));
        game.Run(1);
        Assert.Equal((false, "UIMainPage_61"), (UIBlockWindow.IsOn, SpriteOf("CityLook")));
        Assert.Equal(("UIMainPage_68", "UIMainPage_67"), (SpriteOf("General"), SpriteOf("Difficult")));
        Assert.Equal(DifficultyLevel.Difficult, game.Main.Difficulty);
    }

    [Fact]
    public void Opening_the_achievements_clears_their_badge_for_good()
    {
        using var game = new TestGame();
        game.EnterVillage();
        // Writes the achievement's progress directly, then shows the page again and lets it run
        // until the badge is there.
        DataManager.GetSave<AchievementSave>().SetValue("Achievement_16", 100);
        UIManager.Window<UIMainPageWindow>().Show();
        game.Run(6);
        Assert.NotNull(game.FindWidget("News"));

        game.Tap("UIMainPageWindow/Achievement");
        // The badge is looked for only after a restart, so its clearing must have been saved and
        // not just hidden on the page.
        using var again = game.Restart();
        again.EnterVillage();
        Assert.Null(again.FindWidget("News"));
    }
}
