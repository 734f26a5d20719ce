/*
 * Plays the shop through simulated taps and checks money, deck and shelf after them. Each test
 * starts a run and opens the shop, then reads the visible slots back through Shelf and the owned
 * cards through Copies or the team itself. Two tests restart the game, so that what was bought
 * must come back from the save. The tests that need many offers draw new stock with
 * Shop.SetData(null), which costs the run no gold.
 */
namespace Ranvesh.Game.Tests;

public sealed class ShopTests : IDisposable
{
    private const string PowerCard = "Effect_u50212";
    /// <summary>
    /// In one test this caps the search for a partly filled shelf; in the other it is the full
    /// number of draws behind each answer.
    /// </summary>
    private const int Visits = 300;

    private TestGame game = new();

    private static UIShop Shop => UIManager.Window<UIShopWindow>().Content;

    /// <summary>
    /// Collected anew from the visible widgets at each read, so a slot that gets hidden drops out
    /// and the indexes shift. Keep a slot in a local if it is needed after a press.
    /// </summary>
    private UICardContentShop[] Shelf =>
        [
            .. game.VisibleWidgets()
                .Select(widget => widget.SceneObject.Get<UICardContentShop>())
                .OfType<UICardContentShop>(),
        ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_card_is_bought_with_the_last_coin_at_the_levels_price_and_is_saved()
    {
        game.StartRun(money: 0);
        DataManager.GetSave<MapSave>().NextLevel();
        DataManager.GetSave<MapSave>().NextLevel();
        game.OpenShop();
        var (slot, card) = (Shelf[0], Shelf[0].Card!);
        // The cast cuts the fraction off: at this level a card priced 30 costs 40, not 40.8.
        var (price, copies) = ((int)(1.36f * card.Price), Copies(card.ID));

        // One coin short, the same presses must leave the deck as it was.
        game.Main.Money = price - 1;
        game.Main.UpdateMoney();
        game.Press(slot);
        game.Press("Buy");
        Assert.Equal(copies, Copies(card.ID));

        game.Main.Money = price;
        // The selection goes to another slot and back, so the purchase must follow the last press.
        game.Press(Shelf[1]);
        game.Press(slot);
        Layouts.AssertSound(game);
        game.Press("Buy");
        Assert.Contains(Localisation.Get("Card_SoldOut"), game.VisibleTexts());
        // The purse is now empty, so Distinct must leave grey alone; one slot in another colour
        // fails this.
        Assert.Equal([Color.Grey], Shelf.Select(left => left.GetUITexture.Color).Distinct());

        // The field is reassigned because Copies and Dispose work on whatever game it holds.
        game = game.Restart();
        Assert.Equal((0, copies + 1), (game.Main.Money, Copies(card.ID)));
    }

    [Fact]
    public void New_stock_needs_more_than_its_price_which_rises_until_the_visit_ends()
    {
        // 150 less 50 leaves 100. The next refresh costs 100 and is refused, since having exactly
        // the price is not enough. After leaving and returning the price is 50 again, which leaves
        // 50.
        game.StartRun(money: 150);
        game.OpenShop();
        Refresh("Refresh", left: 100, nextPrice: 100);
        Refresh("GoldShortage", left: 100, nextPrice: 100);
        game.Press("Exit");
        Assert.Equal("100", Journey.MapScreen.Money);

        game.OpenShop();
        Refresh("Refresh", left: 50, nextPrice: 100);

        // The answer is both the dialog text expected and the outcome: anything but "Refresh"
        // means a greyed button, which still opens its dialog, and unchanged stock.
        void Refresh(string answer, int left, int nextPrice)
        {
            // ToList reads the cards now; a deferred query would read them after the refresh and
            // compare the new stock with itself.
            var before = Shelf.Select(slot => slot.Card).ToList();
            Assert.Equal(answer != "Refresh", game.FindWidget("Refresh")!.SceneObject.Require<Button>().Area.Greyed);
            game.Press("Refresh");
            Assert.Contains(Localisation.Get(answer), game.VisibleTexts());
            game.Press("Yes");
            Assert.Equal(answer != "Refresh", before.SequenceEqual(Shelf.Select(slot => slot.Card)));
            Assert.Contains($"{left}", game.VisibleTexts());
            Assert.Contains(LocalizationUtils.Format("RefreshShop", -nextPrice), game.VisibleTexts());
        }
    }

    [Fact]
    public void Buying_on_walks_the_hero_through_its_forms_until_the_offer_goes()
    {
        var forms = Enumerable.Range(0, 7).Select(form => TestGame.Card($"Human_{form}")).ToList();
        // Exactly the price of the six forms after the first, so the purse ends at 0.
        game.StartRun(money: forms.Skip(1).Sum(form => form.Price));
        game.OpenShop();
        game.Press("Upgrade");

        foreach (var form in forms.Skip(1))
        {
            game.Press("Buy");
            // Each purchase replaces the form before it, so just one of the seven is in the team
            // at a time.
            Assert.Equal([form.ID], forms.Select(card => card.ID).Where(game.Main.PlayerTeamContains));
        }

        Assert.Null(game.FindWidget("Upgrade"));
        game = game.Restart();
        Assert.Equal((0, 1), (game.Main.Money, Copies(forms[^1].ID)));
    }

    [Fact]
    public void Slots_beyond_the_offer_are_hidden_and_a_sale_leaves_them_alone()
    {
        game.StartRun(money: 500);
        game.OpenShop();
        var (units, effects) = (DataManager.GetUnitObject(), DataManager.GetEffectObject());
        for (var i = 0; i < Math.Max(units.Count, effects.Count); i++)
        {
            units.SetContent(i, canSelect: false, unlockCondition: 0);
            effects.SetContent(i, canSelect: false, unlockCondition: 0);
        }
        // The pattern reads as "is (0 or 6)", so the visit cap applies to both lengths. Stock is
        // redrawn until the shelf is partly filled; if that never happens, the range check below
        // fails.
        for (var visit = 0; visit < Visits && Shelf.Length is 0 or 6; visit++)
            Shop.SetData(null);

        var offered = Shelf.Length;
        Assert.InRange(offered, 1, 5);
        game.Press(Shelf[0]);
        game.Press("Buy");
        Assert.Equal(offered - 1, Shelf.Length);
    }

    [Fact]
    public void The_power_card_is_sold_only_after_its_achievement_and_no_single_card_twice()
    {
        game.StartRun(money: 0);
        game.OpenShop();
        var single = TestGame.Card("Speedmachine");
        DataManager.GetSave<PlayerProfile>().AddUnlockCard(single.ID);
        Assert.Equal([single.ID], Offered());

        DataManager.GetSave<AchievementSave>().AddValue("Achievement_29");
        game.Main.AddPlayerTeam(single);
        Assert.Equal([PowerCard], Offered());

        game.Main.AddPlayerTeam(TestGame.Card("Powercard"));
        Assert.Empty(Offered());

        // Gathers which of the two cards turn up over all the visits, as a single random draw
        // could miss a card that is on offer. Each visit must also fill all six slots.
        HashSet<string> Offered()
        {
            HashSet<string> seen = [];
            for (var visit = 0; visit < Visits; visit++)
            {
                Shop.SetData(null);
                Assert.Equal(6, Shelf.Length);
                seen.UnionWith(Shelf.Select(slot => slot.Card!.ID).Intersect([single.ID, PowerCard]));
            }
            return seen;
        }
    }

    /// <summary>
    /// A card that is not in the team has no entry, and counts as 0.
    /// </summary>
    private int Copies(string id) => game.Main.PlayerTeamTotalCount(out _).Find(card => card.ID == id)?.Number ?? 0;
}
