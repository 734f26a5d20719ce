/*
 * Tests gift codes from the typed text to the reward, with a LoopbackServer playing the gift
 * service. The server is created first, as its address goes into the settings of the game. Redeem
 * types a code, sends it, waits for the input block to lift and returns what the dialog said.
 * Tests that restart the game put the new one in the game field, so that Redeem and Dispose work
 * on it.
 */
using Ranvesh.Tools;

namespace Ranvesh.Game.Tests;

public sealed class GiftTests : IDisposable
{
    private const string ApiKey = "0123456789abcdef0123456789abcdef";
    private const string GoldPack = """{"code":100,"msg":"金币礼包"}""";

    /// <summary>
    /// Field initialisers run before the constructor body, so the address is ready for the settings
    /// below.
    /// </summary>
    private readonly LoopbackServer server = new(GoldPack);
    private TestGame game;

    public GiftTests() =>
        game = OpenGifts(
            new TestGame(
                new TestGameOptions
                {
                    Settings = new()
                    {
                        ["GiftEndpoint"] = server.Address,
                        ["GiftTokenTemplate"] = "<{ts}:{code}>",
                        ["GiftApiKey"] = ApiKey,
                        ["HeroPackName"] = "the hero pack",
                        ["StoreGameId"] = "123456",
                        ["RequestTimeout"] = "50",
                    },
                }
            )
        );

    private static string Typed => UIManager.Window<UIGiftWindow>().Content.InputSpace.Text;

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void ACodeIsSentSignedAndTheGoldPackPaysOncePerSave()
    {
        var banked = game.Main.StorageScore;
        // The code carries spaces, an ampersand, an accent and the template's own placeholder. The
        // spaces are dropped and the rest must arrive unchanged.
        Assert.Equal("Your gift: the gold pack\nYou get 500 gold!", Redeem(" a&b {ts} é"));

        var form = Assert.Single(server.Forms);
        Assert.Equal("ac ts key gid secure device token", string.Join(' ', form.AllKeys));
        Assert.Equal(
            ("checkkey", "a&b{ts}é", "123456", ApiKey),
            (form["ac"], form["key"], form["gid"], form["secure"])
        );
        // The {ts} typed by the player stays literal in the signed text; only the one in the
        // template becomes the time sent in the form.
        Assert.Equal(MD5.ToMD5($"<{form["ts"]}:a&b{{ts}}é>"), form["token"]);

        // The save outlives the restart, so a different code for the same pack pays nothing: the
        // balance is up by 500, not 1000.
        game = OpenGifts(game.Restart());
        Assert.Equal(Localisation.Get("Gift_108"), Redeem("another"));
        Assert.Equal(banked + 500, game.Main.StorageScore);
    }

    [Fact]
    public void TheHeroPackUnlocksItsAchievementAndBothCards()
    {
        // The code is a string here and a number in GoldPack; both are accepted. The message
        // matches the HeroPackName setting.
        server.Reply = """{"code":"100","msg":"the hero pack"}""";
        BaseCard[] cards = [TestGame.Card("ExplosiveBomb"), TestGame.Card("Tavik")];
        Assert.DoesNotContain(cards, card => card.Unlock);

        var message = Redeem("hero");

        Assert.All(cards, card => Assert.True(card.Unlock && message.Contains(card.Name), card.Name));
        Assert.True(
            DataManager.GetSave<AchievementSave>().TryGetValue("Achievement_30", out bool unlocked) && unlocked
        );
    }

    /// <summary>
    /// An empty message means that no dialog came up. The typed code is cleared after a readable
    /// reply but kept after a broken page or a failed status, so it can be sent again. The 503 row
    /// carries a valid gold pack to show that the status decides before the content does.
    /// </summary>
    [Theory]
    [InlineData("""{"code":"104"}""", 200, "That code was not accepted (answer 104).", "")]
    [InlineData("""{"code":"100","msg":"a pack of wolves"}""", 200, "", "")]
    [InlineData("""{"code":"soon"}""", 200, "", "")]
    [InlineData("<html>", 200, "", "code")]
    [InlineData(GoldPack, 503, "The gift service could not be reached.", "code")]
    public void OtherRepliesGrantNothingAndFreeTheScreen(string reply, int status, string message, string stillTyped)
    {
        (server.Reply, server.Status) = (reply, status);
        var banked = game.Main.StorageScore;

        Assert.Equal(message, Redeem("code"));

        Assert.Equal((stillTyped, banked), (Typed, game.Main.StorageScore));
        Assert.DoesNotContain(
            game.Logged,
            entry => entry.Message.Contains(ApiKey) || entry.Message.Contains("127.0.0.1")
        );
        game.Tap("UIGiftWindow/Close");
        // Closing the window clears even a code that was kept after a failure.
        Assert.Empty(Typed);
    }

    [Fact]
    public void NothingIsSentWithoutACodeOrWithoutAnEndpoint()
    {
        Assert.Equal(Localisation.Get("Gift_103"), Redeem(""));
        // Without settings there is no endpoint; the server still runs, so its empty list shows
        // that neither attempt was sent.
        game = OpenGifts(game.Restart(options => options with { Settings = [] }));
        Assert.Equal("This copy of the game takes no gift codes.", Redeem("code"));
        Assert.Empty(server.Forms);
    }

    [Fact]
    public void ACodeCannotBeSentAgainWhileItsReplyIsAwaited()
    {
        // With no reply set, the request stays open and the screen can be examined while it waits.
        server.Reply = null;
        game.Type("Code", "slow");
        game.PressKey(Key.Enter);
        LoopbackServer.RunUntil(game, () => !server.Forms.IsEmpty);

        Assert.Empty(game.TappableWidgets());
        // Enter also sends a code, so blocking taps is not enough: the field must lose focus as
        // well.
        Assert.False(UIManager.Window<UIGiftWindow>().Content.InputSpace.IsFocused);
    }

    private static TestGame OpenGifts(TestGame game)
    {
        UIManager.Instance.ShowWindow<UIGiftWindow>(UILayerType.Top);
        game.Run(1);
        return game;
    }

    /// <summary>What the dialog said, if there was one.</summary>
    private string Redeem(string code)
    {
        game.Type("Code", code);
        game.Tap("Redeem");
        // The block lasts as long as the request, so its end means that the reply has been dealt
        // with.
        LoopbackServer.RunUntil(game, () => !UIBlockWindow.IsOn);
        Layouts.AssertSound(game);
        // Covers both a missing dialog and a message that is not a Label, and otherwise binds the
        // text for the return.
        if (game.FindWidget("YesModalViewWindow/Message") is not Label { PlainText: var message })
            return "";
        game.Tap("Yes");
        game.Run(1);
        return message;
    }
}
