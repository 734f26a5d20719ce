/*
 * Lays out card panels on one page above the game and photographs it twice, first the single
 * panels and then three rows of list panels. Place spawns a template, moves it and initialises it,
 * and the caller then hands it a card. Shoot writes the picture and hides the panels, which clears
 * the page for the next layout.
 */
namespace Ranvesh.Tools;

/// <summary>Every kind of card panel, in every rank.</summary>
public sealed class CardPanelsSheet : ISheet
{
    public void Write(SheetWriter output)
    {
        using var game = new TestGame();
        var page = game.Spawn("Kit/Screen", UIManager.Instance.Parent);
        // The depth of the top layer keeps the page in front of the windows beneath it.
        page.Require<Panel>().Depth = UIWindowController.LayerToDepth(UILayerType.Top);
        game.Spawn("Kit/Dim", page.Transform);

        Place<UICardContentBase>("UI/CardDetail", -440, 0).SetData(TestGame.Card("Tavik"));
        Place<UICardContentBase>("UI/CardIllustration", -50, 0).SetData(TestGame.Card("Husky"));
        Place<UICardContentBase>("UI/CardLarge", 290, 130).SetData(TestGame.Card("Earthquake"));
        foreach (var (index, name) in ((string[])["Dog", "Husky", "Gorilla"]).Index())
            Place<UICardContentBase>("UI/CardSmall", 530, 230 - 210 * index).SetData(TestGame.Card(name));
        Place<UICardContentShop>("UI/CardShop", 290, -210).SetData(TestGame.Card("Corgi"));
        Shoot("card-panels");

        foreach (var (index, name) in ((string[])["LionMix", "Earthquake", "Orangepotion"]).Index())
        {
            // The index centres the three columns on the page, at -392, 0 and 392.
            var (card, x) = (TestGame.Card(name), 392 * (index - 1));
            Place<UICardContentBase>("UI/CardWide", x, 236).SetData(card);
            Place<UICardContentBrowse>("UI/CardBrowse", x, 0).SetData(card, (bool _) => { });
            Place<CardContentSelect>("UI/CardSelect", x, -236).SetData(card, null, ignore: index == 1);
        }
        Shoot("card-lists");

        T Place<T>(string template, float x, float y)
            where T : UICardContentBase
        {
            // Init comes before the caller's SetData. First throws if the template holds no panel
            // of the type asked for.
            var made = game.Spawn(template, page.Transform);
            made.Transform.LocalPosition = new(x, y, 0);
            var panel = made.GetAllInChildren<T>().First();
            panel.Init();
            return panel;
        }

        // The dim is the page's first child because it was spawned first. Skip(1) leaves it in
        // place and hides the panels, so anything spawned ahead of it would stay visible in both
        // pictures.
        void Shoot(string name)
        {
            game.Step(3);
            output.Frame(name, game);
            foreach (var panel in page.Transform.Children.Skip(1))
                panel.SceneObject.SetActive(false);
        }
    }
}
