namespace Ranvesh.Tools;

internal sealed partial class SmartPlayer
{
    private const float EffectShare = 0.6f;
    private const float ConsumePenalty = 2;

    /// <summary>Gold that is kept for money attacks.</summary>
    private const int Reserve = 20;

    /// <summary>A newcomer trusts the card's cost, likes animals best and minds the cards that one consumes.</summary>
    private static float Worth(BaseCardInterface? card) =>
        card is null or { PassiveCard: true } ? -1
        : card is Unit ? card.Cost + 1 - card.Consume * ConsumePenalty
        : (card.Cost + 1 - card.Consume * ConsumePenalty) * EffectShare;

    /// <summary>The deck is drawn blind, so a card helps only if it beats the average one.</summary>
    private static bool Improves(View view, BaseCardInterface? card)
    {
        var deck = view.Game.Main.PlayerTeamTotalCount(out _, out var copies);
        return Worth(card) * copies >= deck.Sum(each => Worth(each) * each.Number);
    }

    private static void TakeReward(View view)
    {
        var (widget, best) = view.In<UICardContentToggle>().DefaultIfEmpty().MaxBy(each => Worth(each.Owner?.Card));
        if (best is { m_UIToggle.Value: false } && Improves(view, best.Card))
            view.Tap(widget);
        else
            view.Tap("Confirm");
    }

    private static void Shop(View view)
    {
        if (view.Tap("Buy"))
            return;
        var main = view.Game.Main;
        var purse = main.Money - Reserve;
        var (widget, best) = view.In<UICardContentShop>()
            .Where(each => each.Owner.AskingPrice <= purse && Improves(view, each.Owner.Card))
            .DefaultIfEmpty()
            .MaxBy(each => Worth(each.Owner?.Card));
        var upgrade =
            main.GetMainCharacter(out var next) is not null && next.Length > 0
                ? DataManager.GetIdObject<Unit>(next)
                : null;
        if (upgrade?.Price <= purse && Worth(upgrade) >= Worth(best?.Card) && view.Tap("Upgrade"))
            return;
        if (!view.Tap(widget))
            view.Tap("Exit");
    }

    /// <summary>A picker copies a card or takes some away; it offers the best card to the one and the worst to the other.</summary>
    private static void PickCards(View view)
    {
        var copying =
            UIManager.Instance.GetWindow<UIChanceWindow>()?.HaveOrder(ChanceContent.ChanceType.CopyItem) == true;
        var picks = view.In<UICardContentBrowse>()
            .Where(each => each.Widget.SceneObject != each.Owner.LeftButton.SceneObject)
            .OrderBy(each => copying ? -Worth(each.Owner.Card) : Worth(each.Owner.Card));
        if (!view.Tap("Confirm"))
            view.Tap(picks.FirstOrDefault().Widget);
    }
}
