namespace Ranvesh.Tools;

/// <summary>What the start-up says about a damaged save, and the first screen after it.</summary>
public sealed class StartUpSheet : ISheet
{
    public void Write(SheetWriter output)
    {
        using var first = new TestGame();
        output.Screen("first-screen", first);
        first.Main.Save();

        using var game = first.Restart(options =>
        {
            File.WriteAllText(first.SavePath, "");
            return options with { Boot = false, Expected = ["The save file"] };
        });
        game.Run(1.5f);
        output.Screen("save-damaged", game);
    }
}
