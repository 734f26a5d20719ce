namespace Ranvesh.Game.Roster;

/// <summary>A moving part of a stage: its animator runs only while the battle does, and its clips can play sounds.</summary>
public sealed class Machinery : DataAccess
{
    private readonly Animator m_Animator = null!;

    [Names("Sounds/SE/")]
    private readonly string[] m_Sounds = [];

    /// <summary>A clip's event.</summary>
    public void Sound(int index) => fightMain.Audio(m_Sounds[index]);

    protected override void OnEnabled() => KeepPace();

    protected override void OnFrame() => KeepPace();

    private void KeepPace() => m_Animator.Speed = FightMain.Instance is { Enabled: true, IsBattle: true } ? 1 : 0;
}
