namespace Ranvesh.Game.Framework;

/// <summary>
/// The show of a combination: the members appear one after another in slow motion, and then merge. It runs on the
/// battle's time, so a pause holds every step of it, its slow motion included.
/// </summary>
public sealed class TransformSfx : Component, FightObject
{
    public const string Path = "FightObject/TransformSfx";

    private const int PoolSize = 4;
    private const float RevealInterval = 0.3f;
    private const float SlowMotion = 0.5f;
    private const float MergeSeconds = 1;

    private static int showsInProgress;

    private readonly Grid m_Grid = null!;
    private readonly Animator[] m_Animator = null!;
    private readonly Sprite[] m_SR = null!;
    private Particles[] m_Particles = [];
    private FightMain? m_Fight;
    private Lifetime m_Life = Lifetime.Over;
    private bool m_Slowed;

    string FightObject.Path => Path;

    /// <summary>Shows the drawings "Sprite/" + name, as many as there are slots.</summary>
    public static void Set(IReadOnlyList<string>? names)
    {
        if (names is null || FightMain.Instance is not { Lifetime.IsOver: false } fight)
            return;
        DataManager
            .GetGameObject(Path, fight.GetParent(UnitType.None), Vector3.Zero, PoolSize)
            ?.Require<TransformSfx>()
            .Begin(fight, names);
    }

    public void Init() { }

    /// <summary>The battle's update action: steps the show's animators while the battle runs.</summary>
    public void OnUpdate() => Step();

    /// <summary>Ends the show at once, as when the battle is swept away in the middle of it.</summary>
    public void OnHide() => End();

    private static void PlaySound(string name) =>
        AudioManager.Instance.PlayOneShot(name, AudioManager.CategoryType.Sound);

    private void Begin(FightMain fight, IReadOnlyList<string> names)
    {
        showsInProgress++;
        (m_Fight, m_Life) = (fight, new Lifetime(fight.Lifetime));
        DataManager.LiveObjects.Add(this);
        fight.AddUpdateAction(Step);
        fight.AddPauseAction(Hold);
        DataManager.GetMain().TransformSfxCamera(true);
        var found = 0;
        for (var slot = 0; slot < m_Animator.Length; slot++)
        {
            m_Animator[slot].SceneObject.SetActive(slot < names.Count);
            if (slot < names.Count && Fill(slot, names[slot], delay: found * RevealInterval))
                found++;
        }
        m_Particles = [.. SceneObject.GetAllInChildren<Particles>()];
        Hold(fight.IsPause);

        var duration = found * RevealInterval;
        m_Slowed = TimerManager.Instance.ChangeAllSpeed(SlowMotion, duration, RestoreSpeed, order: 0, m_Life);
        m_Life.After(duration, Merge);
        m_Life.After(duration + MergeSeconds, End);
        m_Grid.Reposition();
    }

    private bool Fill(int slot, string name, float delay)
    {
        m_SR[slot].Drawing = Resources.Load<Drawing>("Sprite/" + name);
        if (m_SR[slot].Drawing is null)
        {
            Log.Warning($"Not found : {name}");
            return false;
        }
        if (slot == 0)
            Reveal(slot);
        else
            m_Life.After(delay, () => Reveal(slot));
        return true;
    }

    private bool Step()
    {
        if (m_Life.IsOver)
            return false;
        foreach (var animator in m_Animator)
            if (animator.SceneObject.IsActive)
                animator.Step(Time.Delta);
        return true;
    }

    /// <summary>Sparks fly by themselves, so a pause stills them here.</summary>
    private void Hold(bool paused)
    {
        foreach (var sparks in m_Particles)
            sparks.SimulationSpeed = paused ? 0 : 1;
    }

    private void Reveal(int slot)
    {
        m_Animator[slot].SetTrigger("Step1");
        PlaySound("quick transitions (1)");
    }

    private void Merge()
    {
        foreach (var animator in m_Animator)
            if (animator.SceneObject.IsActive)
                animator.SetTrigger("Step2");
        PlaySound("8 Bit Click (1)");
    }

    private void RestoreSpeed()
    {
        if (!m_Slowed)
            return;
        m_Slowed = false;
        TimerManager.Instance.ChangeAllSpeed(1, order: 0);
    }

    private void End()
    {
        if (m_Fight is not { } fight)
            return;
        m_Fight = null;
        m_Life.End();
        fight.RemovePauseAction(Hold);
        Hold(paused: false);
        RestoreSpeed();
        DataManager.ReturnToPool(this);
        if (--showsInProgress == 0)
            DataManager.GetMain().TransformSfxCamera(false);
    }
}
