namespace Ranvesh.Game.Framework;

/// <summary>The logo, and a bar that moves towards the reported progress and takes a clip along with it.</summary>
public sealed class UILoading : Component, IWindowContent
{
    private const float m_MaxProgress = 100;

    private readonly Picture m_Logo = null!;
    private readonly ClipPlayer m_Animation = null!;
    private readonly ProgressBar m_Slider = null!;
    private readonly string m_AnimationName = "";

    /// <summary>Progress per second.</summary>
    private readonly float m_Speed = 5;

    private float m_TriggerTime = 1;
    private float m_InProgress;
    private float m_NowProgress;
    private Action? m_CallBack;

    private Clip? Clip => m_Animation.Clips.GetValueOrDefault(m_AnimationName);

    public void Init()
    {
        m_Logo.Drawing = DataManager.GetDefaultDataObject().GetLogo();
        m_Animation.Sample(Clip, 0);
    }

    public void SetCallBack(Action? callBack)
    {
        if (Clip is { Events: [var first, ..] } clip)
            m_TriggerTime = first.Share * clip.Length;
        m_CallBack = callBack;
        m_Slider.Value = 0;
    }

    public void SetProgress(float progress) => m_NowProgress = Math.Min(progress, m_MaxProgress);

    public void CallBack() => Callbacks.RunOnce(ref m_CallBack);

    protected override void OnFrame()
    {
        if (m_InProgress >= m_NowProgress)
            return;
        m_InProgress = Math.Min(m_InProgress + Time.Delta * m_Speed, m_NowProgress);
        m_Slider.Value = m_InProgress / m_MaxProgress;
        var clipTime = m_Slider.Value * (Clip?.Length ?? 0);
        m_Animation.Sample(Clip, clipTime);

        // Whatever the clip says, the first screen opens only once all the work is done, and before this one goes.
        var isFull = m_InProgress == m_MaxProgress;
        if (isFull || (clipTime >= m_TriggerTime && m_NowProgress == m_MaxProgress))
            CallBack();
        if (!isFull)
            return;
        Enabled = false;
        UIManager.Instance.HideWindow<UILoadingWindow>();
    }
}
