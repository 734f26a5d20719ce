namespace Ranvesh.Game.Roster;

/// <summary>A moving part of a stage: its animator runs only while the battle does, and its clips can play sounds.</summary>
public sealed class Machinery : DataAccess
{
    private readonly Animator m_Animator = null!;

    [Names("Sounds/SE/")]
    private readonly string[] m_Sounds = [];

    /// <summary>Whether the animator runs by itself, as its template says, rather than being stepped by its stage.</summary>
    private bool? m_SelfRunning;

    /// <summary>A clip's event.</summary>
    public void Sound(int index) => fightMain.Audio(m_Sounds[index]);

    protected override void OnEnabled()
    {
        m_SelfRunning ??= m_Animator.Enabled;
        KeepPace();
    }

    protected override void OnFrame() => KeepPace();

    // A held animator would still take a trigger's transition at no speed, so one that runs by itself stops altogether.
    private void KeepPace()
    {
        var running = FightMain.Instance is { Enabled: true, IsBattle: true };
        m_Animator.Speed = running ? 1 : 0;
        if (m_SelfRunning == true)
            m_Animator.Enabled = running;
    }
}
