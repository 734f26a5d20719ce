namespace Ranvesh.Tools;

/// <summary>The home page: the title, the village of a new player, and the village when its last buildings open.</summary>
public sealed class HomeSheet : ISheet
{
    public void Write(SheetWriter output)
    {
        using var game = new TestGame();
        game.Run(1);
        output.Screen("home-title", game);
        game.EnterVillage();
        output.Screen("home-village", game);

        game.Tap("Simple");
        game.Run(1);
        game.Hold("Bank");
        game.Run(1);
        output.Frame("home-tooltip", game);
        game.Release();

        game.Tap("Difficult");
        game.Run(1);
        DataManager.GetSave<PlayerProfile>().AddArrivalLevel();
        UIManager.Window<UIMainPageWindow>().Content.Show();
        game.Run(1);
        output.Screen("home-unlocked", game);
        foreach (var tip in new[] { 2, 3 })
        {
            game.TapAndWait("UIMessageWindow/Tap");
            output.Screen($"home-unlocked-tip{tip}", game);
        }
    }
}
