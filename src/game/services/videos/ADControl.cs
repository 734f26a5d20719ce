namespace Ranvesh.Game.Services;

/// <summary>Fetches and plays the videos that buy benefits. Each callback of a request runs at most once.</summary>
public sealed partial class ADControl : Singleton<ADControl>
{
    private const bool callbackOnMainThread = true;

    private static int mainThreadId;
    private static IVideoProvider? adNative;

    private IVideo? rewardAd;
    private IVideo? fullScreenVideoAd;

    public static IVideoProvider Provider
    {
        get => adNative ??= new LocalVideoProvider();
        set => adNative = value;
    }

    /// <summary>The provider, once it has been asked to get any permission that it still needs.</summary>
    public IVideoProvider AdNative
    {
        get
        {
            RequestPermissionIfNecessary();
            return Provider;
        }
    }

    private static bool OnMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public static void callbackmethod(bool success, string message)
    {
        var outcome = success ? "SDK初始化成功" : "SDK初始化失败";
        Log.Info($"{outcome}{success}{outcome}信息{message}");
    }

    public void RequestPermissionIfNecessary() => Provider.RequestPermissionIfNecessary();

    /// <summary>Pass <see cref="ShowRewardAd"/> as the load callback. The close callback also runs after an early close.</summary>
    public void LoadRewardAd(Action<int>? errorCallback, Action? loadCallback, Action? closeCallback)
    {
        Release(ref rewardAd);
        var slot = new VideoSlot(VideoKind.Reward, App.Setting("RewardVideoPlacement") ?? "")
        {
            UserId = App.DeviceId,
            MediaExtra = "media_extra",
        };
        AdNative.Load(
            slot,
            new RewardVideoAdListener(this, errorCallback, loadCallback, closeCallback),
            callbackOnMainThread
        );
    }

    public void LoadFullScreenVideoAd(Action<int>? errorCallback, Action? loadCallback, Action? closeCallback)
    {
        Release(ref fullScreenVideoAd);
        var slot = new VideoSlot(VideoKind.FullScreen, App.Setting("FullScreenVideoPlacement") ?? "");
        AdNative.Load(
            slot,
            new FullScreenVideoAdListener(this, errorCallback, loadCallback, closeCallback),
            callbackOnMainThread
        );
    }

    public void ShowRewardAd() => Show(rewardAd);

    public void ShowFullScreenVideoAd() => Show(fullScreenVideoAd);

    protected override void OnCreated() => mainThreadId = Environment.CurrentManagedThreadId;

    protected override void OnFirstFrame() => Provider.Start(callbackmethod, new VideoPrivacy());

    private static void Show(IVideo? video)
    {
        if (video is null)
            Log.Error("请先加载广告"); // "Load a video first."
        else
            video.Show();
    }

    private static void Release(ref IVideo? video)
    {
        video?.Dispose();
        video = null;
    }

    /// <summary>Logs an event with the thread that brought it, and then its short form when that is the main one.</summary>
    private static void Trace(string line, string? shortLine, bool isError = false)
    {
        Action<string> write = isError ? Log.Error : Log.Info;
        write($"{line} on main thread: {OnMainThread}");
        if (OnMainThread && shortLine is not null)
            Log.Info(shortLine);
    }

    private static void Trace(string happening, bool isError = false) => Trace($"{happening} ", happening, isError);
}
