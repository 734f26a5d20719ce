namespace Ranvesh.Tools;

/// <summary>
/// Watches every run's end for a window that outlives it: once the windows have come to rest after the end, and until
/// the next run begins, a window on show or waiting in a stack must have been opened since the run ended. One that was
/// opened before is left from the run, and would come back over the city or the next run when what covers it goes.
/// </summary>
public sealed class RunEndWatch : Component
{
    /// <summary>The window manager's count of openings at the end of the last frame of a run.</summary>
    private int openingsInTheRun;

    /// <summary>Set from the frame in which a run ended until the next run begins.</summary>
    private int? endedAt;

    private int frame;
    private Func<string>? picture;

    /// <summary>The first window seen left from an ended run, with the frame.</summary>
    public string? Failure { get; private set; }

    /// <summary>Where the picture of the moment of the failure went, if one was taken.</summary>
    public string? FailurePicture { get; private set; }

    public static RunEndWatch Start(Func<string>? picture = null)
    {
        var watch = new SceneObject("Run End Watch") { Persistent = true }.Add<RunEndWatch>();
        watch.picture = picture;
        return watch;
    }

    public static RunEndWatch? Current => Scene.Find<RunEndWatch>();

    protected override void OnLateFrame()
    {
        frame++;
        if (Failure is not null || DataManager.GetMain() is not { Initialization: true } main)
            return;
        if (!main.IsMainMenu)
        {
            (openingsInTheRun, endedAt) = (UIManager.Instance.Openings, null);
            return;
        }
        endedAt ??= frame;
        if (UIBlockWindow.IsOn || Leftover() is not { } left)
            return;
        Failure =
            $"frame {frame}: {left.Name} was {(left.Visible ? "on show" : "waiting in its layer")} "
            + $"{frame - endedAt} frames after the run ended, though it was opened before the end";
        FailurePicture = picture?.Invoke();
    }

    private UIWindowController? Leftover() =>
        Scene
            .FindAll<UIWindowController>()
            .FirstOrDefault(window =>
                window is not UIBlockWindow
                && !BattleSigns.IsPassing(window)
                && window.OpenedAt <= openingsInTheRun
                && (window.Visible || UIManager.Instance.ContainsWindow(window))
            );
}
