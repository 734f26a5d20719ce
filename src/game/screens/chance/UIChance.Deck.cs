/*
 * Copies or takes cards of the run's deck as a step of an event. An empty order lets the player
 * choose in the card browser through Pick; otherwise the order names cards or, when taking, may be
 * a number of random ones. Popups and the browser do not block, so the step's ending is handed
 * along as a callback.
 */
namespace Ranvesh.Game.Screens;

public sealed partial class UIChance
{
    private const string Skeleton = "Unit_e29435";

    /// <summary>Copies a card that the player picks, or else the first one named that the deck holds.</summary>
    public void CopyItem(bool isEmpty, string order, ChanceOrder co)
    {
        if (isEmpty)
            Pick(co, "WantToCopy", eliminateSingle: true, main.AddPlayerTeam);
        else if (DataManager.GetIdObject<BaseCard>(FirstHeld(order)) is { CardPlural: Plural.Multiple } card)
            Give(card, 1, co);
        else
            End(co);
    }

    /// <summary>A main character that is given away leaves its skeleton behind.</summary>
    public void CheckIfItIsHuman(string id)
    {
        if (defaultDataObject.IsMainCharacter(id))
            main.AddPlayerTeam(DataManager.GetIdObject<BaseCard>(Skeleton));
    }

    /// <summary>
    /// Goes by the order of the list, not of the deck: for "a,b" with only b held it returns b, and
    /// null when none is held.
    /// </summary>
    private string? FirstHeld(string ids) => ids.Split(',').FirstOrDefault(main.PlayerTeamContains);

    private void TakeCards(bool isEmpty, string order, ChanceOrder co)
    {
        if (isEmpty)
        {
            Pick(co, "WantToRemove", eliminateSingle: false, TakePicked);
        }
        else if (ParseNumber(order) is { } count)
        {
            // Only the last removal carries the ending: for 3, two run here without a callback and
            // the third ends the step. A count of 0 draws no card but still reaches that last
            // call.
            for (var i = 1; i < count; i++)
                Take(main.GetRandomCard()?.ID, co, then: null);
            Take(count > 0 ? main.GetRandomCard()?.ID : null, co, () => End(co));
        }
        else
        {
            Take(FirstHeld(order), co, () => End(co));
        }
    }

    private void Take(string? id, ChanceOrder co, Action? then)
    {
        if (main.RemovePlayerTeam(id, out var card))
            YesModalViewWindow.ShowPopup(co.Text("WasRemoved", card.Name), then, card.Icon);
        else
            then?.Invoke();
    }

    private void TakePicked(BaseCardInterface card)
    {
        main.RemovePlayerTeam(card);
        CheckIfItIsHuman(card.ID);
    }

    private void Pick(ChanceOrder co, string questionKey, bool eliminateSingle, Action<BaseCardInterface> picked)
    {
        main.PlayerTeamTotalCount(out _, out var eligible, out var usedUp, eliminateSingle);
        usedUp();
        // The browser is shown without its exit, so with nothing to pick the player could not
        // leave it.
        if (eligible == 0)
        {
            End(co);
            return;
        }
        var browser = UIManager.Window<UICardBrowseWindow>();
        (browser.m_HideExit, browser.m_EliminateSingleObjects, browser.m_OnButton) = (true, eliminateSingle, Ask);
        uiManager.ShowWindow<UICardBrowseWindow>(UILayerType.Medium);

        // Declining runs no action and leaves the browser open for another choice.
        void Ask(BaseCardInterface card) =>
            YesModalViewWindow.ShowPopup(co.Text(questionKey, card.Name), () => Accept(card), no: null, card.Icon);

        // The next step waits until the browser has gone, as it may need the browser itself.
        void Accept(BaseCardInterface card)
        {
            picked(card);
            uiManager.HideWindow<UICardBrowseWindow>(() => End(co));
        }
    }
}
