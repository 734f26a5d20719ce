namespace Ranvesh.Tools;

/// <summary>The real game with its shipped content, started without a window and run up to its first screen.</summary>
public class TestGame : HeadlessHost
{
    private readonly TestGameOptions options;
    private bool ownsFolder;

    /// <summary>Boots the game, with a few more lines of content if there are any.</summary>
    public TestGame(string yaml = "", int seed = 1)
        : this(new TestGameOptions { Yaml = yaml, Seed = seed }) { }

    public TestGame(TestGameOptions options)
        : base(ContentFor(options), HostOptions(options))
    {
        this.options = options;
        ownsFolder = options.DataFolder is null;
        Array.ForEach(options.Expected, Expect);
        try
        {
            if (options.Consent)
                DataManager.GetSave<PlayerProfile>().SetReadTeaching(PlayerProfile.Teaching.PrivacyPolicy);
            GameStart.Begin();
            if (options.Boot)
                FinishLoading();
        }
        catch
        {
            // Or the next game in this process could not start.
            Runtime.Dispose();
            Dispose();
            throw;
        }
    }

    public Main Main => DataManager.GetMain();
    public string SavePath => Path.Join(Platform.DataFolder, SaveFile.FileName);

    /// <summary>The database's card with this data name.</summary>
    public static BaseCard Card(string dataName) =>
        DataManager.GetUnitObject().GetData(dataName)
        ?? (BaseCard?)DataManager.GetEffectObject().GetData(dataName)
        ?? throw new ArgumentException($"There is no card '{dataName}'.");

    public bool IsShowing<T>()
        where T : UIWindowController => DataManager.GetUIManager().GetWindow<T>() is { Visible: true };

    /// <summary>Runs until the loading screen has gone and the first screen takes input.</summary>
    public void FinishLoading()
    {
        Step();
        RunUntil(() => Main.Initialization && !IsShowing<UILoadingWindow>() && !IsShowing<UIBlockWindow>());
    }

    /// <summary>Ends this game without warning, as a power cut would, and starts another on the same data folder.</summary>
    /// <param name="between">Runs while no game does, and gives the next one's options.</param>
    public TestGame Restart(Func<TestGameOptions, TestGameOptions>? between = null)
    {
        (var handOver, ownsFolder) = (ownsFolder, false);
        Dispose();
        var next = (between?.Invoke(options) ?? options) with { DataFolder = Platform.DataFolder };
        return new TestGame(next) { ownsFolder = handOver };
    }

    /// <summary>What is still about that should not be once a battle has closed.</summary>
    public IReadOnlyList<string> Leftovers()
    {
        string[] ofBattles =
        [
            "Unit/",
            "FightObject/",
            "SpecialObject/",
            "Sfx/",
            "UI/HpDisplay",
            "UI/ShortcutButton",
            "UI/UIWarning",
        ];
        List<string> found = [.. ModelManager.Instance.PoolsInUse.Where(key => ofBattles.Any(key.StartsWith))];
        if (Main.GetFightMain.UpdateActionCount > 0)
            found.Add($"{Main.GetFightMain.UpdateActionCount} update actions");
        if (TimerManager.Instance.PendingEvents > 0)
            found.Add($"{TimerManager.Instance.PendingEvents} timer events");
        return found;
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            if (ownsFolder && Directory.Exists(Platform.DataFolder))
                Directory.Delete(Platform.DataFolder, recursive: true);
            GC.SuppressFinalize(this);
        }
    }

    private static ContentLibrary ContentFor(TestGameOptions options) =>
        options.Yaml.Length == 0 ? ShippedContent.Library : ShippedContent.Library.With(options.Yaml, options.Classes);

    private static HeadlessOptions HostOptions(TestGameOptions options) =>
        new()
        {
            Seed = options.Seed,
            ScreenSize = options.ScreenSize,
            DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("ranvesh-").FullName,
            Settings = new(options.Settings) { ["SkipPreload"] = options.Preload ? "" : "true" },
        };
}
