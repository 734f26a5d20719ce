namespace Ranvesh.Game.Roster;

/// <summary>A stage's trap, which goes off at random intervals.</summary>
public abstract class SceneProjectile : DataAccess
{
    private readonly float m_TriggerTimeMin = 0;
    private readonly float m_TriggerTimeMax = 0;
    private float countdown;

    public virtual void Init() => RandomTime();

    public virtual void OnUpdate()
    {
        countdown -= Time.Delta;
        if (countdown > 0)
            return;
        RandomTime();
        Emission();
    }

    protected abstract void Emission();

    private void RandomTime() => countdown = Rng.Range(m_TriggerTimeMin, m_TriggerTimeMax);
}
