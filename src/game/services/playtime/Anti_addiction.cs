namespace Ranvesh.Game.Services;

/// <summary>Holds the start-up until the play-time gate lets the player in, and leaves the game when it or the back key says so.</summary>
public sealed class Anti_addiction : Component
{
    public const int MayPlay = 100;

    private const int TeenModeOff = 1001;
    private const int TeenModeOn = 1002;
    private const int NoRecoveryContact = 1003;
    private const int MustLeave = 2003;
    private const int MustLeaveToo = 2005;

    private static Anti_addiction? singleton;
    private static IPlayTimeGate? provider;

    private bool m_Initialization;
    private Action? m_CallBack;

    public static IPlayTimeGate Provider
    {
        get => provider ??= new LocalPlayTimeGate();
        set => provider = value;
    }

    /// <summary>Starts the gate, once. The callback runs each time the gate says that the player may play.</summary>
    public void InitSDK(Action? callBack)
    {
        if (m_Initialization)
            return;
        (m_CallBack, singleton) = (callBack, this);
        Provider.Start(new PlayTimeParameters(), AntiAddictionListener.onFcm);
        Provider.SetDebug(false);
        m_Initialization = true;
    }

    protected override void OnInput(InputEvent input)
    {
        if (!m_Initialization || input is not { Kind: InputKind.KeyDown, Key: Key.Escape })
            return;
        // While the player types, the key only leaves the field.
        if (Scene.FindAll<InputField>().Any(field => field.IsFocused))
            return;
        CloseScreens();
        App.Quit();
    }

    protected override void OnDestroyed()
    {
        if (!m_Initialization)
            return;
        Provider.Release();
        Log.Info("destroy : 游戏对象被销毁了"); // "The object was destroyed."
    }

    private static void CloseScreens()
    {
        Provider.CloseGameWindow();
        Provider.Exit();
    }

    /// <summary>Acts on the gate's codes. It may run on the gate's thread, so it touches no game state.</summary>
    public static class AntiAddictionListener
    {
        public static void onFcm(int code, string msg)
        {
            Log.Info($"code = {code},msg = {msg}");
            switch (code)
            {
                case MayPlay:
                    Provider.GetUser();
                    singleton?.m_CallBack?.Invoke();
                    break;
                case TeenModeOff:
                    Provider.ShowNotice("青少年模式已关闭");
                    break;
                case TeenModeOn:
                    Provider.ShowNotice("青少年模式已开启");
                    break;
                case NoRecoveryContact:
                    Provider.ShowNotice("游戏未设置找回密码联系方式");
                    break;
                case MustLeave or MustLeaveToo:
                    Leave();
                    break;
            }
        }

        private static void Leave()
        {
            var hadLauncher = Provider.HasLauncher;
            CloseScreens();
            Log.Info(hadLauncher ? "launchobject 不为空" : "launchobject 为空"); // "There is a launcher", or "there is none".
            if (hadLauncher)
                App.Quit();
        }
    }
}
