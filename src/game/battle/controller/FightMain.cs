namespace Ranvesh.Game.Battle;

/// <summary>Runs one battle at a time. Units, projectiles, the stage and the boss move only when it steps them.</summary>
public sealed partial class FightMain : DataAccess
{
    public const string Path = "FightObject/FightObject";

    private static FightMain? instance;

    private readonly Transform[] m_Parent = null!;
    private MainI? m_Main;
    private EventBattle? m_EventBattle;
    private UIFightWindow? m_FightWindow;
    private ScenesControl? m_ScenesControl;
    private Teaching? m_Teaching;
    private readonly HeldClock m_Clock = new();
    private float m_DeltaTime;
    private bool m_HaveBoss;
    private bool m_PlayerPause;

    public enum Statu
    {
        Battle,
        Pause,

        /// <summary>Won or lost. The field plays on behind the result.</summary>
        Finish,

        /// <summary>Being put away.</summary>
        WaitClose,
        Close,
    }

    public static FightMain? Instance => instance;

    /// <summary>
    /// The battle's delayed work, its falling and pushed bodies and its visual effects hold still while it is paused, as
    /// everything else of it does. Only battle objects have bodies, and only battles have effects.
    /// </summary>
    private Statu m_Statu
    {
        get;
        set
        {
            field = value;
            m_Clock.Hold(value == Statu.Pause);
            Physics.BodiesHeld = value == Statu.Pause;
            SFXManager.HeldChanged();
        }
    } = Statu.Close;

    public static bool HaveFightMain => instance is { m_Statu: not Statu.Close };

    public MainI mainI => m_Main ?? throw NoBattle();

    public bool IsTeaching => m_Main is VirtualMain;

    /// <summary>Owns the delayed work of the current battle, which counts the battle's own time, and ends when the field is swept.</summary>
    public Lifetime Lifetime { get; private set; } = Lifetime.Over;

    public Transform FriendlyParent => GetParent(UnitType.Friendly);
    public Transform EnemyParent => GetParent(UnitType.Enemy);
    public Transform ScenesParent => GetParent(UnitType.None);

    public bool IsBattle => m_Statu == Statu.Battle;
    public bool IsPause => m_Statu == Statu.Pause;
    public bool IsFinish => !IsBattle && !IsPause;

    /// <summary>Won or lost, with the field playing on behind the result or being put away.</summary>
    public bool IsDecided => m_Statu is Statu.Finish or Statu.WaitClose;

    /// <summary>Over, and being put away while its field empties.</summary>
    public bool IsClosing => m_Statu == Statu.WaitClose;

    /// <summary>Whether the battle stands because the player paused it. Only the player ends such a pause.</summary>
    public bool IsPlayerPause => m_PlayerPause && IsPause;

    internal EventBattle Event => m_EventBattle ?? throw NoBattle();
    private UIFightWindow Hud => m_FightWindow ?? throw NoBattle();

    public Transform GetParent(UnitType type) => m_Parent[(int)type];

    /// <summary>Stops or runs the battle. Running it ends every pause, the player's too.</summary>
    public void Pause(bool pause)
    {
        if (IsFinish)
            return;
        m_Statu = pause ? Statu.Pause : Statu.Battle;
        m_PlayerPause &= pause;
        m_PauseAction?.Invoke(pause);
    }

    /// <summary>The pause that the player asks for, or ends, with the HUD's button.</summary>
    public void PlayerPause(bool pause)
    {
        if (IsFinish)
            return;
        m_PlayerPause = pause;
        Pause(pause);
    }

    /// <summary>Runs the battle again when a window that stopped it has gone, unless the player has paused it.</summary>
    public void Resume()
    {
        if (!IsPlayerPause)
            Pause(false);
    }

    /// <summary>Plays a sound effect, cutting short the same sound if it still rings.</summary>
    public void Audio(string? path) =>
        audioManager.Play(path, AudioManager.CategoryType.Sound, PlayAudioOptions.StopSame);

    protected override void OnCreated() => instance ??= this;

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnPauseChanged(bool paused) => Time.Scale = paused ? 0 : 1;

    protected override void OnFrame()
    {
        m_DeltaTime = Time.Delta;
        if (IsPause)
            return;
        if (IsBattle)
        {
            if (!IsTeaching)
                EnemyStart();
            AddShortcut();
        }
        UpdateAction();
    }

    private void UpdateAction()
    {
        UpdateUnits();
        RunUpdateActions();
        UpdateNextUnitEffects();
        UpdateConveyor();
    }

    private static InvalidOperationException NoBattle() => new("No battle has been set up.");
}
