/*
 * Drives the settings window by taps and drags and compares the result with the live audio, the
 * fight, the save and the platform's clipboard and opened links. Open shows the window directly,
 * while tests that depend on how it was reached go through the options menu. Saving is proved by
 * Restart, after which Stored and the static managers are read for the new game.
 */
using Ranvesh.Tools;

namespace Ranvesh.Game.Tests;

public sealed class SettingsTests
{
    private const string GamePage = "https://example.org/ranvesh";

    /// <summary>
    /// Fetched anew at each use, so after a restart it gives the settings of the game that is
    /// running then.
    /// </summary>
    private static SettingSave Stored => DataManager.GetSave<SettingSave>();

    [Fact]
    public void ChangesHoldAtOnceAndAreSavedOnLeaving()
    {
        using var game = new TestGame();
        var screen = Open(game);
        Layouts.AssertSound(game);

        // A tap lands on the middle of the slider, hence the 0.5 expected below. The drag of -400
        // on the other slider goes beyond its left end and gives 0.
        game.Tap(screen.Bgm);
        game.Drag("UISettingsWindow/Sound", new Vector2(-400, 0));
        HideHealthBars(game);
        Assert.Equal(0.5f, AudioManager.Instance.CategoryVolumes(AudioManager.CategoryType.Background), 0.02f);
        Assert.Equal(0, AudioManager.Instance.CategoryVolumes(AudioManager.CategoryType.Sound));
        // The one Sound slider governs two categories, effects and interface sounds.
        Assert.Equal(0, AudioManager.Instance.CategoryVolumes(AudioManager.CategoryType.UI));
        game.Tap("UISettingsWindow/Close");

        using var again = game.Restart();
        screen = Open(again);
        Assert.Equal((0, 0f), (Stored.ShowHP, screen.Sound.Value));
        Assert.Equal(0.5f, screen.Bgm.Value, 0.02f);
        Assert.Contains("Hidden", again.VisibleTexts());
    }

    [Theory]
    [InlineData("UISettingsWindow/Music", AudioManager.CategoryType.Background, "Home")]
    [InlineData("UISettingsWindow/Sound", AudioManager.CategoryType.Sound, "stomp")]
    [InlineData("UISettingsWindow/Sound", AudioManager.CategoryType.UI, "tap")]
    public void ASoundSilencedByItsSliderComesBackAsTheSliderRises(
        string slider,
        AudioManager.CategoryType type,
        string name
    )
    {
        using var game = new TestGame();
        Open(game);
        var tune = AudioManager.Instance.Get("Home", AudioManager.CategoryType.Background);
        // Takes the sound if it is already playing and starts it otherwise. It is looped so that
        // it cannot run out by itself during the seconds below.
        var playing =
            AudioManager.Instance.Get(name, type)
            ?? AudioManager.Instance.Play(
                name,
                type,
                loop: true,
                delay: 0,
                PlayAudioOptions.None,
                AudioManager.FullVolume
            );

        game.Drag(slider, new Vector2(-400, 0));
        game.Run(2);
        // If no sound had been found or started, the volume would be null, which is not equal to
        // 0.
        Assert.Equal(0, playing?.Volume);
        game.Drag(slider, new Vector2(800, 0));
        game.Run(1);

        // The same object, still playing at volume 1, shows that the slider silenced the sound
        // without stopping it or starting another.
        Assert.Same(playing, AudioManager.Instance.Get(name, type));
        Assert.Equal((1, AudioObject.AudioState.Playing), (playing?.Volume, playing?.State));
        game.Tap("UISettingsWindow/Close");
        game.Run(1);
        Assert.Same(tune, AudioManager.Instance.Get("Home", AudioManager.CategoryType.Background));
        // One entry in the list of played sounds means that the home tune was not started a second
        // time.
        Assert.Single(game.Platform.Sounds.Played, sound => sound.Path == "Sounds/BGM/Home");
    }

    /// <summary>The game may end with the window still open, or the window may go by another way than its close.</summary>
    [Theory]
    [InlineData("a power cut")]
    [InlineData("a run given up")]
    [InlineData("the tutorial left")]
    public void AChangeIsSavedWhenItIsMadeAndSavesTheSettingsAlone(string ending)
    {
        using var game = new TestGame();
        game.OpenMap("Woods");
        var money = game.Main.Money;
        // Puts the menu in its tutorial state before it is opened, to match the LeaveTeaching
        // button pressed further down.
        if (ending == "the tutorial left")
            UIManager.Window<UIGameOptionsWindow>().SwitchTeaching(true);
        game.TapAndWait("UIGameOptionsWindow/Menu");
        game.TapAndWait("Setting");
        // Gold the run has not saved yet, which a settings change must leave unsaved.
        game.Main.Money += 500;

        game.Drag("UISettingsWindow/Music", new Vector2(-400, 0));
        HideHealthBars(game);
        // For the power cut nothing more happens before the restart, so the change must already be
        // on disk while the window is open.
        if (ending != "a power cut")
        {
            UIManager
                .Window<UIGameOptionsWindow>()
                .Content.Button(
                    ending == "a run given up"
                        ? UIGameOptions.ButtonType.ReturnToCity
                        : UIGameOptions.ButtonType.LeaveTeaching
                );
            game.Run(1);
            // The settings are still up after the menu's button, so their own Close cannot have
            // done the saving.
            Assert.True(UISettingsWindow.InShow);
        }

        using var again = game.Restart();
        // The gold has to be the sum read before the 500 was added. A settings change that wrote
        // the whole game would bring back 500 more.
        Assert.Equal((0, 0f, money), (Stored.ShowHP, Stored.Bgm, again.Main.Money));
        Assert.Equal(0, AudioManager.Instance.CategoryVolumes(AudioManager.CategoryType.Background));
    }

    [Fact]
    public void ItComesBackWithTheShareSheetFoldedAfterABattleEndedUnderIt()
    {
        using var battle = new TestBattle();
        battle.TapAndWait("UIGameOptionsWindow/Menu");
        battle.TapAndWait("Setting");
        TapAndSettle(battle, "Share");
        Assert.Contains(Localisation.Get("Share_Prompt"), battle.VisibleTexts());

        // The battle is won beneath the open window and its share sheet, so neither is closed by
        // hand.
        battle.Fight.Win();
        battle.Run(1);
        battle.TapAndWait("UIRewardWindow/Confirm");
        battle.Run(2);
        Open(battle);

        Assert.DoesNotContain(Localisation.Get("Share_Prompt"), battle.VisibleTexts());
        battle.Tap("UISettingsWindow/Close");
        battle.Run(1);
        // One tap on Close has to be enough, with no leftover sheet taking it first.
        Assert.False(UISettingsWindow.InShow);
    }

    [Fact]
    public void LeavingWithoutAChangeWritesNothing()
    {
        using var game = new TestGame();
        // With the old save gone, a file found at the end could only have been written by opening
        // or closing the window.
        File.Delete(game.SavePath);
        Open(game);

        game.Tap("UISettingsWindow/Close");
        game.Run(1);

        Assert.False(UISettingsWindow.InShow);
        Assert.False(File.Exists(game.SavePath));
    }

    [Fact]
    public void InABattleItPausesTheFightAndSwitchesTheBarsAtOnce()
    {
        using var battle = new TestBattle();
        var dog = battle.Friend("Dog", 0);
        battle.Run(1);
        // One point of damage brings up the health display. Without it, the null expected later
        // would prove nothing.
        dog.OnDamage(1, playAni: false);
        Assert.NotNull(dog.GetHpDisplay);

        Open(battle);
        // Taken after the window has opened, so a second of running time without movement shows
        // the pause.
        var place = dog.Position;
        HideHealthBars(battle);
        battle.Run(1);

        Assert.Equal(place, dog.Position);
        Assert.Null(dog.GetHpDisplay);
        Assert.Null(battle.FindWidget("UISettingsWindow/Sky"));
    }

    [Theory]
    [InlineData("Chat")]
    [InlineData("Friends")]
    [InlineData("Blog")]
    public void SharingCopiesTheMessageAndSaysSo(string target)
    {
        using var game = new TestGame(new TestGameOptions { Settings = new() { [Links.GamePage] = GamePage } });
        Open(game);
        TapAndSettle(game, "Share");
        Layouts.AssertSound(game);

        TapAndSettle(game, target);

        Assert.Equal($"{Localisation.Get("Share_Text")} {GamePage}", game.Platform.Clipboard);
        Assert.Contains(Localisation.Get("Share_Copied"), game.VisibleTexts());
        // The notice and then the sheet are put away, and reaching Gift afterwards shows that
        // neither still covers the window.
        TapAndSettle(game, "Yes");
        TapAndSettle(game, "CloseShare");
        TapAndSettle(game, "UISettingsWindow/Gift");
        Assert.True(game.IsShowing<UIGiftWindow>());
    }

    /// <summary>
    /// An empty address counts as unset and gives one notice, while an address that is no web page
    /// gives another. In both cases no link may be opened.
    /// </summary>
    [Theory]
    [InlineData("Evaluation", Links.GamePage, GamePage, null)]
    [InlineData("Discuss", Links.Forum, GamePage, null)]
    [InlineData("Discuss", Links.Forum, "", "Link_Unset")]
    [InlineData("Evaluation", Links.GamePage, "file:///bin/sh", "Link_Failed")]
    public void ALinkOpensItsWebPageOrSaysWhyNot(string button, string setting, string address, string? notice)
    {
        using var game = new TestGame(new TestGameOptions { Settings = new() { [setting] = address } });
        Open(game);

        TapAndSettle(game, button);

        // The Uri is built only where a page is expected, so the empty address is not parsed.
        Assert.Equal(notice is null ? [new Uri(address)] : [], game.Platform.OpenedLinks);
        // Without a notice the label is not found and its text is null, which matches the null
        // expected for a link that opened.
        Assert.Equal(
            notice is null ? null : Localisation.Get(notice),
            (game.FindWidget("YesModalViewWindow/Message") as Label)?.Text
        );
    }

    private static UISettings Open(TestGame game)
    {
        var window = UIManager.Instance.ShowWindow<UISettingsWindow>();
        game.Run(1);
        return window.Content;
    }

    /// <summary>
    /// ShowHP unfolds the choice and ShutDown picks hiding, which the save keeps as 0.
    /// </summary>
    private static void HideHealthBars(TestGame game)
    {
        game.Tap("ShowHP");
        game.Tap("ShutDown");
    }

    private static void TapAndSettle(TestGame game, string button)
    {
        game.Tap(button);
        game.Run(1);
    }
}
