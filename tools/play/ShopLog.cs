namespace Ranvesh.Tools;

/// <summary>Watches a game between taps, and counts what is bought on each visit to a shop.</summary>
internal sealed class ShopLog
{
    private int? purse;

    public List<int> Purchases { get; } = [];

    public void Observe(TestGame game)
    {
        if (!game.IsShowing<UIShopWindow>())
        {
            purse = null;
            return;
        }
        if (purse is null)
            Purchases.Add(0);
        else if (game.Main.Money < purse)
            Purchases[^1]++;
        purse = game.Main.Money;
    }
}
