namespace Ranvesh.Game.Data;

public sealed partial class Main
{
    private const float RegistryBuilt = 11;
    private const float PreloadStart = 12;
    private const float PreloadSpan = 63;
    private const float PreloadEnd = 74;
    private const float FullBar = 100;

    /// <summary>What the home page and the map start, as their templates say.</summary>
    private const string HomeMusic = "Home";
    private const string MapMusic = "Map";

    private readonly Anti_addiction m_Anti_addiction = null!;
    private bool deckRestored;

    /// <summary>True once the start-up has run to its end.</summary>
    public bool Initialization { get; private set; }

    public IEnumerable<Wait> Load()
    {
        DataManager.GetUIManager();
        yield return Wait.NextFrame;

        var loading = UILoadingWindow.SetCallBack(() => StartRoutine(ShowFirstScreen()));
        yield return Wait.For(BringUpManagers(loading.SetProgress));
        DefaultSetting();
        yield return Wait.For(PassGates());

        DataManager.GetADControl();
        yield return Wait.NextFrame;

        adControl.RequestPermissionIfNecessary();
        DataManager.GetIdObject("");
        loading.SetProgress(RegistryBuilt);
        DefaultCard();
        deckRestored = true;
        ResumeDecided();
        // Without it a pool is filled when its unit first appears, which suits a game that nobody watches.
        if (App.Setting("SkipPreload") is null)
            yield return Wait.For(Preload(loading.SetProgress));

        loading.SetProgress(FullBar);
        Initialization = true;
    }

    /// <summary>
    /// Readies the first screen's tune, fills the pool of one unit each frame, then readies the rest of the music and
    /// settles the memory.
    /// </summary>
    public IEnumerable<Wait> Preload(Action<float>? action)
    {
        // Tunes take turns to render, and the first screen may come up before the units are done: its own goes first.
        audioManager.Preload(IsMainMenu ? HomeMusic : MapMusic, AudioManager.CategoryType.Background);
        foreach (var (i, unit) in unitObject.Records.Index())
        {
            var path = DataManager.GetUnitPath(unit.IDName);
            if (modelManager.PoolContains(path))
                continue;
            modelManager.InstantiateModels(path, DataManager.PoolSize);
            action?.Invoke(Math.Min((float)i / unitObject.Count * PreloadSpan + PreloadStart, PreloadEnd));
            yield return Wait.NextFrame;
        }
        audioManager.Preload(AudioManager.CategoryType.Background);
        // Loading leaves megabytes of young objects that live as long as the game. Collected now, behind the loading
        // bar, they are promoted at once, and no collection in the screen or battle that follows has to copy them.
        GC.Collect();
        yield return Wait.NextFrame;
    }

    protected override void OnFirstFrame()
    {
        Analytics.Start();
        CaptureScreen.AddIfWanted();
        TransformSfxCamera(false);
        instance = this;
        StartRoutine(Load());
    }

    /// <summary>Waits for something to call back, which it may do at once or from another thread.</summary>
    private static Wait Answer(Action<Action> ask)
    {
        var answered = false;
        ask(() => Volatile.Write(ref answered, true));
        return Volatile.Read(ref answered) ? Wait.For([]) : Wait.Until(() => Volatile.Read(ref answered));
    }

    private IEnumerable<Wait> BringUpManagers(Action<float> progress)
    {
        Func<object>[] managers =
        [
            DataManager.GetTimerManager,
            DataManager.GetModelManager,
            DataManager.GetAudioManager,
            DataManager.GetUnitObject,
            DataManager.GetEffectObject,
            DataManager.GetEventBattleObject,
            DataManager.GetEventChanceObject,
            DataManager.GetEventShopObject,
            DataManager.GetLanguageData,
        ];
        var bar = 0;
        foreach (var bringUp in managers)
        {
            progress(++bar);
            bringUp();
            yield return Wait.NextFrame;
        }
        languageData.DefaultLanguage();
        progress(++bar);
    }

    private IEnumerable<Wait> PassGates()
    {
        yield return Answer(SaveFile.Report);
        yield return Answer(m_Anti_addiction.InitSDK);
        if (DataManager.GetSave<SettingSave>().Update == 1)
            yield return Answer(done => StartRoutine(UpdateCheck(done)));
        if (!Profile.HaveReadTeaching(PlayerProfile.Teaching.PrivacyPolicy))
            yield return Answer(AskForConsent);
    }

    private void AskForConsent(Action accepted)
    {
        uiManager.ShowWindow<UIPersonalInformationPrivacyWindow>(UILayerType.Top).m_CallBack = accepted;
        Log.Info("Waiting for consent");
    }

    private IEnumerable<Wait> ShowFirstScreen()
    {
        // Until the deck is restored, a saved run looks like the main menu.
        while (!deckRestored)
            yield return Wait.NextFrame;
        ShowResumedScreen();
        Log.Info("Ready to play");
    }
}
