/*
 * Spawns card panels from their templates onto a bare page and checks what they show and how they
 * answer taps, for the plain, shop, browse, carry and collection kinds. Make yields a single
 * panel, while Hub yields a hub with the set of panels it hands out. Many tests fill the same
 * panel twice, because panels are reused and must not keep anything of the card before. The test
 * framework builds a new instance for each case, so the game made here is not shared between them.
 */
using static Ranvesh.Game.Screens.UICardContentBase;

namespace Ranvesh.Game.Tests;

public sealed class CardPanelTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Transform page;

    public CardPanelTests()
    {
        // The home page is hidden so that VisibleTexts holds nothing but what the test puts on its
        // own page. Several assertions compare that whole list.
        UIManager.Instance.HideWindow<UIMainPageWindow>();
        game.Run(1);
        page = game.Spawn("Kit/Screen", UIManager.Instance.Parent).Transform;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("UI/CardSmall")]
    [InlineData("UI/CardWide")]
    [InlineData("UI/CardLarge")]
    [InlineData("UI/CardDetail")]
    [InlineData("UI/CardContentSetting")]
    public void Every_card_fits_on_every_face(string template)
    {
        var panel = Make<UICardContentBase>(template);
        List<string> findings = [];
        // One panel goes through all units and then all effects, so something left over from one
        // card can also show up in the audit of the next.
        foreach (
            var card in DataManager.GetUnitObject().Records.Concat<BaseCard>(DataManager.GetEffectObject().Records)
        )
        {
            panel.SetData(card);
            // The layout has to follow the new card before it is audited.
            game.Step();
            findings.AddRange(game.AuditLayout());
            // A text that only fits by shrinking fills its face from the name down to the frame.
            foreach (var part in new[] { StringType.Info, StringType.RoleDetails })
                if (panel.GetUILabel(part) is { Text.Length: > 0 } text && Layouts.Shrank(text))
                    findings.Add(
                        $"{card.IDName}'s {part} only fits at {text.Layout.FontSize} instead of {text.FontSize}."
                    );
        }
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    [Fact]
    public void A_panel_shows_rank_kind_and_consumption_and_can_be_blanked()
    {
        var panel = Make<UICardContentBase>("UI/CardLarge");
        // Gives null both for a missing widget and for one that is no Picture, so either fails the
        // comparison.
        string? Sprite(string part) => (game.FindWidget(part) as Picture)?.Sprite;

        panel.SetData(TestGame.Card("Earthquake"));
        Assert.Equal(("Gold_1", "CardInfo_16"), (Sprite("Rim"), Sprite("Kind")));
        Assert.Contains("\n[FF0000]Cards used up: 2[-]", panel.GetUILabel(StringType.Info)?.Text);
        Assert.Contains("2", game.VisibleTexts());

        panel.SetData(TestGame.Card("Dog"));
        Assert.Equal(("Bronze_1", "CardInfo_17"), (Sprite("Rim"), Sprite("Kind")));
        // Earthquake used cards up and Dog does not, so the consumption part has to go when the
        // panel changes from one to the other.
        Assert.True(panel.m_FitObj?.IsActive == true && panel.m_ConsumeObj?.IsActive == false);

        panel.SetData(null);
        Assert.All(game.VisibleTexts(), Assert.Empty);
        Assert.Equal(0, panel.GetUITexture.Alpha);
    }

    /// <summary>
    /// The expected text lists health, attack and speed between bars, with each row as width x
    /// height. A block is 8 wide and a row holds ten, so 25 health gives 80, 80 and 40, and speed
    /// counts in tenths: 1.2 gives 80 and 16. Rows are 10, 4 or 3 high for one, two or more. In the
    /// last case health takes seven of eight rows, attack gets one of the two it needs, still 4
    /// high, and speed gets none.
    /// </summary>
    [Theory]
    [InlineData(25, 10, 1.2f, "80x3 80x3 40x3|80x10|80x4 16x4")]
    [InlineData(3, 0, 0.7f, "24x10||56x10")]
    [InlineData(70, 15, 1, "80x3 80x3 80x3 80x3 80x3 80x3 80x3|80x4|")]
    public void Bars_wrap_at_ten_until_their_shared_rows_run_out(float hp, float atk, float speed, string expected)
    {
        var panel = Make<UICardContentBase>("UI/CardWide");
        // Fills the bars first, so that rows left over from these figures would spoil the second
        // result.
        panel.SetValue(12, 12, 2);
        panel.SetValue(hp, atk, speed);

        var bars = panel.ValueObj!.Transform.Children.Select(stat =>
            string.Join(
                ' ',
                stat.Find("Bar")!.SceneObject.GetAllInChildren<Picture>().Select(row => $"{row.Width}x{row.Height}")
            )
        );
        Assert.Equal(expected, string.Join('|', bars));
    }

    [Theory]
    [InlineData("Dog", "Health Attack Speed")]
    [InlineData("Blessing", "Health")]
    [InlineData("Bomb", "Attack")]
    [InlineData("Fan", "Speed")]
    [InlineData("Balanced", "")]
    public void A_bar_stands_only_where_the_card_has_that_figure(string card, string frames)
    {
        var panel = Make<UICardContentBase>("UI/CardLarge");
        // Pig comes first so that frames it had and the next card lacks must disappear.
        panel.SetData(TestGame.Card("Pig"));
        panel.SetData(TestGame.Card(card));
        game.Step();

        var shown = panel.ValueObj!.Transform.Children.Where(stat => stat.SceneObject.IsActive);
        Assert.Equal(frames, string.Join(' ', shown.Select(stat => stat.SceneObject.Name)));
        Assert.All(shown, stat => Assert.NotNull(game.FindWidget($"Stats/{stat.SceneObject.Name}")));
    }

    /// <summary>
    /// The figures fit a rise of 18 percent for each level above 0: 100 becomes 118, 50 becomes 68
    /// at level 2, and 25 at level 3 comes to 38.5 and is asked as 38.
    /// </summary>
    [Theory]
    [InlineData(0, 77, 77)]
    [InlineData(1, 100, 118)]
    [InlineData(2, 50, 68)]
    [InlineData(3, 25, 38)]
    public void Shop_prices_rise_with_the_level(int level, int price, int asked)
    {
        var map = DataManager.GetSave<MapSave>();
        // PriceChanges is given just the price, so the level has to be raised in the save
        // beforehand. At level 0 the loop does nothing.
        while (map.Level < level)
            map.NextLevel(maxLevel: 5);
        Assert.Equal(asked, Make<UICardContentShop>("UI/CardShop").PriceChanges(price));
    }

    [Fact]
    public void A_shop_panel_is_selected_by_a_tap_and_sold_only_for_its_price()
    {
        var (panel, pig) = (Make<UICardContentShop>("UI/CardShop"), TestGame.Card("Pig"));
        List<bool> affordable = [];
        // One gold short, so the callback has to report that the card cannot be paid for.
        game.Main.Money = pig.Price - 1;
        panel.Init((_, _, canPay) => affordable.Add(canPay));
        panel.SetData(pig);

        var point = game.PointOn(panel);
        game.TapAt(point);
        game.TapAt(point);
        // Two taps at the same point, one call: tapping a panel that is already selected does not
        // report it again.
        Assert.Equal([false], affordable);
        Assert.Equal(Color.Grey, panel.GetUITexture.Color);
        Assert.False(panel.Buy());

        game.Main.TempMoney = pig.Price + 5;
        game.Main.PlayerTeamTotalCount(out _).Clear();
        Assert.True(panel.Buy());
        // Exactly 5 is left of the price plus 5, so the price was taken from the sum set above and
        // the earlier gold was not added to it.
        Assert.Equal((5, true), (game.Main.Money, game.Main.PlayerTeamContains(pig.ID)));
        Assert.Equal(["Sold out"], game.VisibleTexts());
    }

    [Fact]
    public void A_browse_panel_counts_copies_or_is_a_button_and_its_hub_resets_it()
    {
        var (hub, panels) = Hub<UICardContentBrowse>(CardContentHub.HubType.CardContent);
        List<bool> counted = [];
        List<string> pressed = [];
        panels[0].SetData(TestGame.Card("Pig"), counted.Add);
        // The typed parameter picks the overload that makes the panel a button, while counted.Add,
        // which takes a bool, picks the one that counts copies.
        panels[1].SetData(TestGame.Card("Dog"), (BaseCardInterface card) => pressed.Add(card.IDName));
        panels[2].SetData(null);

        game.Tap(panels[0].RightButton);
        game.Tap(panels[0].LeftButton);
        // Right and then left brings the count back to 0, where the left button is switched off.
        Assert.False(panels[0].LeftButton.Enabled);
        game.Tap(panels[0].RightButton);
        game.Tap(panels[1]);
        Assert.Equal([true, false, true], counted);
        Assert.Equal(["Dog"], pressed);
        Assert.Equal(("1", false), (panels[0].NumberText, panels[2].SceneObject.IsActive));

        hub.OnHide();
        // The count stood at 1 before the hub was hidden.
        Assert.Equal((0, "0"), (panels[0].Number, panels[0].NumberText));
    }

    [Fact]
    public void A_carry_panel_that_is_refused_stays_on_and_says_why()
    {
        var panel = Hub<CardContentSelect>(CardContentHub.HubType.CardContentSelect).Panels[1];
        List<bool> asked = [];
        panel.SetData(BaseCard.Copy(TestGame.Card("Pig"), 2), AllowOnlyCarrying, ignore: true);
        Assert.Contains("X2", game.VisibleTexts());

        // The first tap switches the card on and asks with leaveOut false, which is allowed. The
        // second asks with true and is refused, so the toggle has to stay on and the reason has to
        // appear.
        game.Tap(panel);
        game.Tap(panel);
        game.Run(0.5f);

        Assert.Equal([false, true], asked);
        Assert.True(panel.SceneObject.Require<Toggle>().Value);
        Assert.Contains("Too few", game.VisibleTexts());

        bool AllowOnlyCarrying(BaseCardInterface card, bool leaveOut, out string narrative)
        {
            asked.Add(leaveOut);
            narrative = "Too few";
            return !leaveOut;
        }
    }

    [Fact]
    public void The_collection_shows_a_shadow_of_an_unmet_card_and_nothing_of_the_one_before()
    {
        var panel = Make<IllustrationCardContent>("UI/CardIllustration");
        DataManager.GetSave<IllustrationSave>().Add(TestGame.Card("Pig").ID);
        panel.SetData(TestGame.Card("Pig"));
        Assert.Contains(TestGame.Card("Pig").Details, game.VisibleTexts());

        panel.SetData(TestGame.Card("Husky"));

        // Empty labels are left out, so the two marks are all the text there is and Pig's details
        // are gone.
        Assert.Equal(["???", "???"], game.VisibleTexts().Where(text => text.Length > 0));
        Assert.Equal((Color.Black, false), (panel.GetUITexture.Color, panel.ValueObj?.IsActive));
    }

    /// <summary>
    /// First throws when the template holds no panel of the wanted type, so a wrong pairing fails
    /// here and not later.
    /// </summary>
    private T Make<T>(string template)
        where T : UICardContentBase => game.Spawn(template, page).GetAllInChildren<T>().First();

    private (CardContentHub Hub, List<T> Panels) Hub<T>(CardContentHub.HubType type)
        where T : UICardContentBase
    {
        var hub = CardContentHub.Get(type);
        // The hub comes from a static Get and not from this page, so it is moved under it and its
        // placement is reset before its panels are used.
        hub.Transform.SetParent(page);
        Utilities.ResetPlacement(hub.Transform);
        List<T> panels = [];
        hub.GetCardContent(panels);
        Assert.Equal(CardContentHub.TotalNumber(type), panels.Count);
        return (hub, panels);
    }
}
