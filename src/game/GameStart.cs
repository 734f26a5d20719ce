namespace Ranvesh.Game;

/// <summary>Where a host enters the game.</summary>
public static class GameStart
{
    private const string MainScene = "Scene/Main";

    public static ContentLibrary ReadContent(string folder) => ContentLibrary.Read(folder, typeof(GameStart).Assembly);

    /// <summary>Loads the first scene into the current runtime. The setting "Scene" names another, such as the gallery.</summary>
    public static void Begin() => Scene.Load(App.Setting("Scene") ?? MainScene);
}
