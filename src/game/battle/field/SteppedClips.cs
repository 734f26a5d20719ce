namespace Ranvesh.Game.Battle;

/// <summary>
/// The clip players that move a battle object's drawing, such as a lob's tumble, a boss's idle sway or a stage's mill.
/// They are off in their templates and the battle steps them, so that they stand still while it is paused. One that is
/// on plays by itself, as a stage's sky does, and is left to it.
/// </summary>
public sealed class SteppedClips(SceneObject owner)
{
    private readonly ClipPlayer[] players = [.. owner.GetAllInChildren<ClipPlayer>().Where(player => !player.Enabled)];

    /// <summary>Starts each one's own clip from the beginning.</summary>
    public void Start()
    {
        foreach (var player in players)
            player.Play();
    }

    public void Step(float seconds)
    {
        foreach (var player in players)
            player.Step(seconds);
    }
}
