/*
 * Starts a run at the chosen level with cards that are dealt at random or picked by the player.
 * OfferStarts gives both choices their card counts and callbacks. StartRandom adds the drawn cards
 * to the team and lets them fly out, and the last landing calls SetOff, which moves on to the map.
 * StartPicked leaves the same work to the card browser's confirm callback. Both go through
 * SetLevel, which advances the save and charges the fee.
 */
namespace Ranvesh.Game.Screens;

public sealed partial class UIPortal_1
{
    public const string CardContentPopupPath = "UI/CardContentPopup";

    private const int RandomCardsPerLevel = 3;
    private const int PopupPoolSize = 16;
    private const int FirstCardDepth = 100;
    private const int DepthPerCard = 5;
    private const float FanRadius = 250;

    public SceneObject GetCardContentPopup() =>
        DataManager.GetGameObject(CardContentPopupPath, null, default, PopupPoolSize)
        ?? throw new InvalidOperationException($"There is no template '{CardContentPopupPath}'.");

    private void OfferStarts(int level)
    {
        // Level 2 offers 6 random cards or 3 picked ones, and level 3 offers 9 or 4.
        var (randomCount, optionalCount) = (level * RandomCardsPerLevel, level + 1);
        var choice = UIManager.Window<UIPortal_2Window>();
        choice.SetData(
            UIPortal_2.TypeSelection.Random,
            LocalizationUtils.Format("RandomCard", randomCount),
            () => StartRandom(level, randomCount, choice)
        );
        choice.SetData(
            UIPortal_2.TypeSelection.Optional,
            LocalizationUtils.Format("OptionalCard", optionalCount),
            () => StartPicked(level, optionalCount)
        );
        uiManager.ShowWindow<UIPortal_2Window>(UILayerType.Medium);
    }

    private void StartRandom(int level, int count, UIPortal_2Window choice)
    {
        UIBlockWindow.Switch(true);
        choice.Content.HideChoices();
        // The cards dealt, the fee, the levels passed and the new run are saved together.
        main.BeginStep();
        var cards = DrawCards(level, count);
        // Counts the cards actually drawn, not the number asked for, so the start also completes
        // when the picker returns fewer.
        var flying = cards.Count;
        foreach (var (index, card) in cards.Index())
        {
            main.AddPlayerTeam(card);
            Fly(card, index, cards.Count, choice.ContentTransform, Landed);
        }
        // With no cards there is no landing to call SetOff, and the blocker and the open step
        // would remain.
        if (cards.Count == 0)
            SetOff();

        void Landed()
        {
            // With 6 cards, five landings bring the count down to 1 and the sixth sets off.
            if (--flying == 0)
                SetOff();
        }

        void SetOff()
        {
            UIBlockWindow.Switch(false);
            // The level has to be set before EnterTheMap, so that the map opens on the advanced
            // save. EndStep comes last to take in all of these changes.
            SetLevel(level);
            uiManager.ClearWindowsByLayer(UILayerType.Medium);
            main.EnterTheMap();
            main.EndStep();
        }
    }

    private List<BaseCardInterface> DrawCards(int level, int count)
    {
        var picker = RandomMachine.Acquire();
        foreach (var card in main.GetBeUsableList(containEnemy: true))
            picker.Add(card, card.Weight(level));
        // ToList finishes reading the result before the picker is released for others to use.
        var cards = picker.Get(count, RandomMachine.Type.Normal).Cast<BaseCardInterface>().ToList();
        RandomMachine.Release(picker);
        return cards;
    }

    private void Fly(BaseCardInterface card, int index, int count, Transform parent, Action landed)
    {
        var popup = GetCardContentPopup();
        popup.Transform.SetParent(parent);
        (popup.Transform.LocalPosition, popup.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        var parts = popup.Require<ObjectContainer>();
        // Spaces the cards 5 apart in depth, so a later card lies over an earlier one: index 3
        // gets 115.
        parts.GetObject<UICardContentDepth>(0)?.SetData(card, FirstCardDepth + DepthPerCard * index);
        parts.GetObject<TweenScale>(2)?.Restart();

        var flight = parts.GetObject<TweenPosition>(1) ?? throw new InvalidOperationException($"{popup} cannot fly.");
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        // Spreads the cards evenly on a circle, beginning at the top. Of 4 cards, index 0 goes to
        // (0, 250), index 1 to (-250, 0) and index 2 to (0, -250).
        flight.To = new Vector3(-sin, cos, 0) * FanRadius;
        // Assigned and not added, because the popup is reused: a handler kept from an earlier
        // flight would return it to the pool twice and run an old landing.
        flight.Finished = () =>
        {
            modelManager.ReturnToPool(CardContentPopupPath, popup);
            landed();
        };
        flight.Restart();
    }

    private void StartPicked(int level, int count)
    {
        var browser = UIManager.Window<UICardBrowseWindow>();
        browser.m_MaxCount = count;
        // As a random start is, the fee, the levels passed and the new run are saved together.
        browser.m_Confirm = () =>
            main.AsOneStep(() =>
            {
                SetLevel(level);
                uiManager.HideWindow<UICardBrowseWindow>();
                main.EnterTheMap();
            });
        // The browser opens on the Default layer, so clearing the Medium layer next closes the
        // portal and the choice but leaves the browser.
        uiManager.ShowWindow<UICardBrowseWindow>(UILayerType.Default);
        uiManager.ClearWindowsByLayer(UILayerType.Medium);
    }

    private void SetLevel(int level)
    {
        // Counts from level 1 whatever the save holds: level 2 makes one NextLevel call, and level
        // 3 makes two.
        for (var passed = 1; passed < level; passed++)
            DataManager.GetSave<MapSave>().NextLevel(defaultDataObject.MaxLevel);
        main.SetStorageScore(-Fee);
    }
}
