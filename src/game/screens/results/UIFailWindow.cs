namespace Ranvesh.Game.Screens;

/// <summary>The window of a lost battle or an abandoned run. Each of its callbacks runs at most once.</summary>
public sealed class UIFailWindow : UIWindow<UIFail>
{
    private const float MusicFadeOut = 0.3f;

    private Action? m_Confirm;
    private Action? m_ChallengeAgain;

    /// <param name="challengeAgain">Null when no retry is offered.</param>
    public void SetData(Action? confirm, Action? challengeAgain) =>
        (m_Confirm, m_ChallengeAgain) = (confirm, challengeAgain);

    public bool HaveConfirmCallBack() => m_Confirm is not null;

    public bool HaveChallengeAgainCallBack() => m_ChallengeAgain is not null;

    public void ConfirmCallBack() => Callbacks.RunOnce(ref m_Confirm);

    public void ChallengeAgainCallBack() => Callbacks.RunOnce(ref m_ChallengeAgain);

    protected override void onInitialize()
    {
        base.onInitialize();
        Content.Init(this);
    }

    protected override void onShow()
    {
        DataManager.GetAudioManager().StopAll(AudioManager.CategoryType.Background, MusicFadeOut);
        Content.Show();
        base.onShow();
    }
}
