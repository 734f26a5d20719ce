namespace Ranvesh.Game.Framework;

/// <summary>The show of a combination: the members appear one after another in slow motion, and then merge.</summary>
public sealed class TransformSfx : Component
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

    /// <summary>Shows the drawings "Sprite/" + name, as many as there are slots.</summary>
    public static void Set(IReadOnlyList<string>? names)
    {
        if (names is null)
            return;
        var parent = FightMain.Instance?.GetParent(UnitType.None);
        DataManager.GetGameObject(Path, parent, Vector3.Zero, PoolSize)?.Require<TransformSfx>().Begin(names);
    }

    private static void PlaySound(string name) =>
        AudioManager.Instance.PlayOneShot(name, AudioManager.CategoryType.Sound);

    private void Begin(IReadOnlyList<string> names)
    {
        showsInProgress++;
        DataManager.GetMain().TransformSfxCamera(true);
        var found = 0;
        for (var slot = 0; slot < m_Animator.Length; slot++)
        {
            m_Animator[slot].SceneObject.SetActive(slot < names.Count);
            if (slot < names.Count && Fill(slot, names[slot], delay: found * RevealInterval))
                found++;
        }

        var timers = TimerManager.Instance;
        var duration = found * RevealInterval;
        timers.ChangeAllSpeed(SlowMotion, duration, () => timers.ChangeAllSpeed(1, order: 0), order: 0);
        timers.AddTimeEvent(duration, Merge);
        timers.AddTimeEvent(duration + MergeSeconds, End);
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
            TimerManager.Instance.AddTimeEvent(delay, () => Reveal(slot));
        return true;
    }

    private void Reveal(int slot)
    {
        m_Animator[slot].SetTrigger("Step1");
        PlaySound("quick transitions (1)");
    }

    private void Merge()
    {
        foreach (var animator in m_Animator)
            animator.SetTrigger("Step2");
        PlaySound("8 Bit Click (1)");
    }

    private void End()
    {
        if (!IsDestroyed)
            ModelManager.Instance.ReturnToPool(Path, SceneObject);
        if (--showsInProgress == 0)
            DataManager.GetMain().TransformSfxCamera(false);
    }
}
