namespace Ranvesh.Game.Data;

/// <summary>Starts the game up and owns the run: its fortress, money, deck and difficulty.</summary>
public sealed partial class Main : DataAccess, MainI
{
    private static Main? instance;

    private readonly Camera? m_TransformSfxCamera = null;
    private readonly UIAnimation? m_Black = null;
    private DifficultyLevel m_DifficultyLevel = DifficultyLevel.General;
    private GameStatusType m_GameStatus;

    /// <summary>The window manager's count of openings when the run began: what opened after is the run's.</summary>
    private int m_RunOpenings;

    public enum GameStatusType
    {
        MainMenu,

        /// <summary>A run is in progress.</summary>
        StartTheGame,

        /// <summary>The run has completed its last level.</summary>
        GameOver,
    }

    public static Main Instance =>
        instance ??= Scene.Find<Main>() ?? throw new InvalidOperationException("The scene has no Main.");

    public bool IsMainMenu => m_GameStatus == GameStatusType.MainMenu;
    public bool IsStartTheGame => m_GameStatus == GameStatusType.StartTheGame;
    public bool IsGameOver => m_GameStatus == GameStatusType.GameOver;
    public DifficultyLevel Difficulty => m_DifficultyLevel;

    /// <summary>False when there is no such difficulty or it is the current one. The choice is saved.</summary>
    public bool SetDifficulty(DifficultyLevel level)
    {
        if (!Enum.IsDefined(level) || level == m_DifficultyLevel)
            return false;
        m_DifficultyLevel = level;
        Save();
        return true;
    }

    public void InMainMenu()
    {
        m_GameStatus = GameStatusType.MainMenu;
        uiManager.HideWindow<UIGameOptionsWindow>();
        Log.Info("InMainMenu");
    }

    public void InStartTheGame()
    {
        m_GameStatus = GameStatusType.StartTheGame;
        m_RunOpenings = uiManager.Openings;
        uiManager.ShowWindow<UIGameOptionsWindow>(UILayerType.Medium);
        Log.Info("StartTheGame");
    }

    public void InGameOver() => m_GameStatus = GameStatusType.GameOver;

    public void BlackBlock(bool show)
    {
        m_Black?.Transform.Find("Blocker")?.SceneObject.SetActive(show);
        if (show)
            m_Black?.PlayEnterAnimation();
        else
            m_Black?.PlayLeaveAnimation();
    }

    public void TransformSfxCamera(bool show) => m_TransformSfxCamera?.Enabled = show;

    protected override void OnFocusChanged(bool focused) => SaveFile.FlushQuietly();

    protected override void OnPauseChanged(bool paused) => SaveFile.FlushQuietly();

    protected override void OnQuit() => SaveFile.FlushQuietly();

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
