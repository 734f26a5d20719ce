namespace Ranvesh.Game.Framework;

/// <summary>Plays windows' enter and leave clips, and keeps the input blocker on until the last of them has ended.</summary>
internal static class WindowTransitions
{
    private static int running;

    public static void Enter(UIWindowController window)
    {
        if (window.uiAnimation() is not { } animation)
            return;
        Begin();
        animation.PlayEnterAnimation(() =>
        {
            End();
            window.AnimationCallBack?.Invoke();
        });
    }

    /// <summary>After the leave clip, runs <paramref name="step"/> while input is still blocked, then <paramref name="done"/>.</summary>
    public static void Leave(UIWindowController window, Action step, Action? done = null)
    {
        if (window.uiAnimation() is not { } animation)
        {
            step();
            done?.Invoke();
            return;
        }
        Begin();
        animation.PlayLeaveAnimation(() =>
        {
            try
            {
                step();
            }
            finally
            {
                End();
            }
            done?.Invoke();
        });
    }

    public static void UnblockIfIdle()
    {
        if (running == 0)
            UIBlockWindow.Switch(false);
    }

    private static void Begin()
    {
        running++;
        UIBlockWindow.Switch(true);
    }

    private static void End()
    {
        running--;
        UnblockIfIdle();
    }
}
