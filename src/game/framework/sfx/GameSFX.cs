namespace Ranvesh.Game.Framework;

/// <summary>A pooled visual effect. It plays all its parts at once, and goes back to its pool when they are done.</summary>
public sealed partial class GameSFX : Component, FightObject
{
    private bool continuePlay;

    public enum EState
    {
        None,
        Playing,
        Stop,

        /// <summary>No longer emitting; the last particles are finishing.</summary>
        StopNotImmediate,
    }

    /// <summary>Whether it vanishes when its time is up, without waiting for its last particles.</summary>
    public bool cantStopNotImmediate { get; set; }

    public bool m_DestoryWhenStop { get; set; }

    /// <summary>What is heard each time it plays.</summary>
    [Names("Sounds/SE/")]
    public string? Sound { get; init; }

    /// <summary>What it follows, until it ends.</summary>
    public Transform? attachedTransform { get; set; }

    /// <summary>Runs once, when the effect ends in a battle.</summary>
    public Action<GameSFX>? OnDetach { get; set; }

    public EState eState
    {
        get;
        private set => (field, continuePlay) = (value, false);
    }

    /// <summary>Also the key of its pool.</summary>
    public string Name
    {
        get => field ??= SceneObject.Name;
        set;
    }

    public string Path => Name;

    /// <summary>The seconds that are left.</summary>
    public float LifeTime { get; private set; } = 1;

    public bool CanStop => eState is EState.Playing or EState.StopNotImmediate;
    public bool CanStopNotImmediate => eState == EState.Playing;

    public void Play()
    {
        eState = EState.Playing;
        SceneObject.SetActive(true);
        ResetPlaySpeed();
        RestartParts();
        LifeTime = lifeTime;
        if (Sound is not null)
            DataManager.GetAudioManager().Play(Sound, AudioManager.CategoryType.Sound, PlayAudioOptions.StopSame);
    }

    public void ContinuePlay()
    {
        if (eState == EState.Playing)
            RestartParts();
    }

    public void Stop()
    {
        if (!CanStop)
            return;
        eState = EState.Stop;
        StopParts();
        OnHide();
    }

    public void StopNotImmediate()
    {
        if (!CanStopNotImmediate)
            return;
        eState = EState.StopNotImmediate;
        StopParts();
    }

    public void Detach()
    {
        (var detached, OnDetach, attachedTransform, eState) = (OnDetach, null, null, EState.None);
        if (FightMain.HaveFightMain)
            detached?.Invoke(this);
    }

    public void OnUpdate()
    {
        if (attachedTransform is not null)
            Transform.Position = attachedTransform.Position;
        if (eState == EState.StopNotImmediate && !HasParticlesLeft)
            OnHide();
        else if (eState == EState.Playing && !loop)
            CountDown();
    }

    public void OnHide()
    {
        Detach();
        if (m_DestoryWhenStop)
        {
            SceneObject.Destroy();
            return;
        }
        SceneObject.SetActive(false);
        TurnBack();
        SFXManager.Instance.ReturnToPool(this);
    }

    protected override void OnCreated() => Init();

    protected override void OnFrame() => OnUpdate();

    protected override void OnEnabled()
    {
        if (!continuePlay)
            return;
        continuePlay = false;
        RestartParts();
    }

    protected override void OnDisabled() => continuePlay = SceneObject.ActiveSelf && eState == EState.Playing;

    private void CountDown()
    {
        if (SFXManager.IsHeld)
            return;
        LifeTime -= timer?.deltaTime ?? Time.RealDelta;
        if (LifeTime > 0)
            return;
        if (cantStopNotImmediate)
            Stop();
        else
            StopNotImmediate();
    }
}
