namespace Ranvesh.Game.Services;

/// <summary>Plays the cartoon over everything else, the input blocker included, and closes when it is over.</summary>
public sealed class VideoScreen : Component
{
    private const string TemplatePath = "UI/VideoScreen";

    private readonly ProgressBar m_Progress = null!;
    private readonly float m_Length = 5;

    /// <summary>How long the last picture stays, in seconds.</summary>
    private readonly float m_Linger = 0.8f;

    private IPlaybackListener? listener;
    private bool completed;

    public static VideoScreen Play(IPlaybackListener listener)
    {
        var screen = UIManager
            .Instance.InstantiateContent(Resources.Require<Template>(TemplatePath), nameof(VideoScreen))
            .Require<VideoScreen>();
        screen.listener = listener;
        listener.OnAdShow();
        screen.StartRoutine(screen.Run());
        return screen;
    }

    public void Close()
    {
        (var watcher, listener) = (listener, null);
        SceneObject.SetActive(false);
        SceneObject.Destroy();
        if (!completed)
            watcher?.OnVideoSkip();
        watcher?.OnAdClose();
    }

    /// <summary>Called by the cartoon's clip.</summary>
    public void Cue(string sound) => AudioManager.Instance.PlayOneShot(sound, AudioManager.CategoryType.Sound);

    private IEnumerable<Wait> Run()
    {
        // Real time: a video is also offered while the game stands still.
        for (var played = 0f; played < m_Length; played += Time.RealDelta)
        {
            m_Progress.Value = played / m_Length;
            yield return Wait.NextFrame;
        }
        (m_Progress.Value, completed) = (1, true);
        listener?.OnVideoComplete();
        yield return Wait.RealSeconds(m_Linger);
        Close();
    }
}
