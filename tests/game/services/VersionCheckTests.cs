/*
 * Runs the start-up against a local server that plays the update service, and checks when an
 * update dialog appears and what its buttons do. Reply builds the server's answer, Start points
 * the game's settings at the server, and WaitForDialog runs both until the dialog is up. The
 * server has to exist before the game, because Start reads its address and its reply.
 */
using Ranvesh.Tools;

namespace Ranvesh.Game.Tests;

public sealed class VersionCheckTests
{
    private const string Download = "https://example.org/ranvesh";
    private const string Salt = "pinchofsalt1";

    /// <summary>
    /// Each row is a reply, an HTTP status and a text the log must contain. The padded reply is
    /// still valid JSON, since trailing spaces are allowed, so only its length can get it turned
    /// down. The null row stands for a server that does not answer.
    /// </summary>
    public static TheoryData<string?, int, string> RepliesWithoutADialog =>
        new()
        {
            { Reply(force: "1", version: App.Version), 200, "Update Code : 100" },
            { Reply(force: "3"), 200, "Update Code : 100" },
            { Reply(force: "1", code: "oops"), 200, "Update Code : 0" },
            { """{"code":"100"}""", 200, "" },
            { """{"code":"100","result":[]}""", 200, "" },
            { "<html>Busy</html>", 200, "" },
            { Reply(force: "1"), 500, "HTTP status 500" },
            { Reply(force: "1") + new string(' ', WebRequest.MaxReplyBytes), 200, "too large" },
            { null, 200, "no reply in time" },
        };

    [Theory]
    [MemberData(nameof(RepliesWithoutADialog), DisableDiscoveryEnumeration = true)]
    public void TheStartUpGoesOnWhenThereIsNothingToOffer(string? reply, int status, string logged)
    {
        using var server = new LoopbackServer(reply) { Status = status };
        using var game = Start(server);

        // Waits for either screen, so that an unwanted dialog fails the check below instead of
        // running out the wait.
        LoopbackServer.RunUntil(game, () => game.IsShowing<UIMainPageWindow>() || game.IsShowing<YesModalViewWindow>());

        Assert.False(game.IsShowing<YesModalViewWindow>());
        Assert.Contains(game.Logged, entry => entry.Message.Contains(logged));
        // Neither the salt nor the server's address may reach the log, whichever way the check
        // fails.
        Assert.DoesNotContain(
            game.Logged,
            entry => entry.Message.Contains(Salt) || entry.Message.Contains("127.0.0.1")
        );
    }

    [Fact]
    public void AnOptionalUpdateIsAskedForWithASignedFormAndCanBePutOff()
    {
        using var server = new LoopbackServer(Reply(force: "2"));
        using var game = Start(server);
        WaitForDialog(game);

        var form = Assert.Single(server.Forms);
        Assert.Equal("gameid ac ts token", string.Join(' ', form.AllKeys));
        Assert.Equal(("123456", "readgameversion"), (form["gameid"], form["ac"]));
        // The token is the hash of the template that Start sets, filled with the same values as
        // the form: 123456, 7, the salt and the time that was sent.
        Assert.Equal(MD5.ToMD5($"123456|7|{Salt}|{form["ts"]}"), form["token"]);
        Assert.Contains(Localisation.Get("UpdateGeneralCopy"), game.VisibleTexts());
        // Loading must wait until the player has answered.
        Assert.False(game.Main.Initialization);

        game.TapText("Later");
        game.FinishLoading();
        Assert.Empty(game.Platform.OpenedLinks);
    }

    [Theory]
    [InlineData(Download, true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    public void AForcedUpdateOpensOnlyAWebAddressAndStartsOver(string address, bool opens)
    {
        using var server = new LoopbackServer(Reply(force: "1", address: address, tip: "New puppies!"));
        using var game = Start(server);
        if (!opens)
            game.Expect("could not be opened");
        WaitForDialog(game);
        Assert.Contains("New puppies!", game.VisibleTexts());
        Assert.DoesNotContain("Later", game.VisibleTexts());

        // Set before the tap, because the game starts over and asks again; this reply lets the
        // second start go through. Hence the two forms counted below, even when the address was
        // refused.
        server.Reply = Reply(force: "0");
        game.TapText("Get it");
        LoopbackServer.RunUntil(game, () => game.IsShowing<UIMainPageWindow>());
        game.FinishLoading();

        Assert.Equal(2, server.Forms.Count);
        Assert.Equal(opens ? [new Uri(address)] : [], game.Platform.OpenedLinks);
    }

    /// <summary>
    /// The default version differs from the game's own, so a reply offers an update unless a caller
    /// passes App.Version. With two dollar signs only double braces insert values, and the space
    /// before the last brace keeps two literal ones from meeting, which would not compile.
    /// </summary>
    private static string Reply(
        string force,
        string version = "9.0",
        string code = "100",
        string address = Download,
        string tip = ""
    ) =>
        $$"""{"code":"{{code}}","result":{"download_url":"{{address}}","tiptxt":"{{tip}}","force_update":"{{force}}","last_client_version":"{{version}}"} }""";

    private static TestGame Start(LoopbackServer server) =>
        new(
            new TestGameOptions
            {
                Boot = false,
                Settings = new()
                {
                    ["VersionEndpoint"] = server.Address,
                    ["VersionTokenTemplate"] = "{gameid}|{operator}|{salt}|{ts}",
                    ["VersionSalt"] = Salt,
                    ["StoreGameId"] = "123456",
                    ["StoreOperator"] = "7",
                    ["RequestTimeout"] = server.Reply is null ? "0.2" : "50",
                },
            }
        );

    private static void WaitForDialog(TestGame game)
    {
        // The server's own RunUntil is used, so that the game keeps running while a real request
        // is under way. The extra second lets the dialog settle before it is read or tapped.
        LoopbackServer.RunUntil(game, game.IsShowing<YesModalViewWindow>);
        game.Run(1);
    }
}
