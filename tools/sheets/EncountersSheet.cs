/*
 * Goes through the shop, the card browser and the chance events in a single run of the game. The
 * later part keeps one event window open and shows event after event in it, while the save is
 * moved on from land to land. The local Picture swaps the event and captures it, and also leaves
 * it on the screen, which the full screens taken afterwards rely on.
 */
namespace Ranvesh.Tools;

/// <summary>The shop, the card browser, and every chance event.</summary>
public sealed class EncountersSheet : ISheet
{
    public void Write(SheetWriter output)
    {
        using var game = new TestGame();
        game.StartRun(money: 65, hp: 14);

        game.OpenShop();
        output.Screen("shop", game);
        // One card is bought and another then selected, so the picture shows both a used slot and
        // a chosen one.
        game.Press("Slot1/Card");
        game.Press("Buy");
        game.Press("Slot5/Card");
        output.Screen("shop-selected", game);
        game.Press("Exit");

        UIManager.Instance.ShowWindow<UICardBrowseWindow>();
        game.Run(1);
        output.Screen("browser-deck", game);
        game.Press("Exit");
        // The limit is set while the window is closed, and the second showing then opens the
        // browser with counts to choose.
        UIManager.Window<UICardBrowseWindow>().m_MaxCount = 3;
        UIManager.Instance.ShowWindow<UICardBrowseWindow>();
        game.Run(1);
        game.Press("Card2/Plus");
        output.Screen("browser-count", game);
        game.Press("Exit");

        var screen = game.OpenChance("EventChance_a17");
        output.Screen("chance", game);
        // The events are pictured here, before the save leaves the first land.
        if (output.Wants("events"))
            output.Grid("events", 3, DataManager.GetEventChanceObject().Records.Select(Picture));

        // The same event in each land after the first, then every wayside side by side.
        var (save, chance) = (DataManager.GetSave<MapSave>(), UIManager.Window<UIChanceWindow>().GetEventChance!());
        // The first wayside is taken before the save moves, so it shows land 1.
        List<(string, SkiaSharp.SKBitmap)> waysides = [(LevelName.Land(1), Picture(chance).Item2)];
        // NextLevel is called once for each land after the first: with a MaxLevel of 3, twice here
        // and once more for the moon. The pictures are taken even if the waysides are not wanted,
        // because the screen below shows the event that Picture has just set.
        for (var level = 2; level <= DataManager.GetDefaultDataObject().MaxLevel; level++)
        {
            save.NextLevel();
            waysides.Add((LevelName.Land(level), Picture(chance).Item2));
            output.Screen($"chance-land{level}", game);
        }
        // The moon, a land of its own among the machines' cities, with its camps in their moon versions.
        save.NextLevel();
        save.GetNextMapName();
        foreach (var camp in new[] { "NurseTent", "BeaverYard" })
        {
            // Both names must exist in the event data, as the result is used without a check.
            var met = DataManager.GetEventChanceObject().GetData(camp)!;
            waysides.Add(
                ($"{LevelName.Land(DataManager.GetDefaultDataObject().MaxLevel)}, on the moon", Picture(met).Item2)
            );
        }
        // The BeaverYard is still on the screen here, being the last one pictured.
        output.Screen("chance-moon", game);
        if (output.Wants("waysides"))
            output.Grid("waysides", 3, waysides);

        (string, SkiaSharp.SKBitmap) Picture(EventChance chance)
        {
            screen.OnShow(chance);
            game.Step(2);
            return (chance.ID, SheetWriter.Capture(game));
        }
    }
}
