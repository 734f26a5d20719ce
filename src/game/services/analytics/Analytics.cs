namespace Ranvesh.Game.Services;

/// <summary>Starts the analytics provider. The one that the game ships with sends nothing.</summary>
public static class Analytics
{
    private static IAnalytics? provider;

    public static IAnalytics Provider
    {
        get => provider ??= new Silent();
        set => provider = value;
    }

    public static void Start() =>
        Provider.Start(App.Setting("AnalyticsKey") ?? "", App.Setting("AnalyticsChannel") ?? "", App.IsDebugBuild);

    private sealed class Silent : IAnalytics
    {
        public void Start(string appKey, string channel, bool logging) { }
    }
}
