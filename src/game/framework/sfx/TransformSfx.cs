namespace Ranvesh.Game.Framework;

/// <summary>
/// The show of a combination: the members appear one after another in slow motion under the name of the team that
/// they make, and then run together and burst into the team. It runs on the battle's time, so a pause holds every step
/// of it, its slow motion included.
/// </summary>
public sealed class TransformSfx : Component, FightObject
{
    public const string Path = "FightObject/TransformSfx";

    private const string TitlePath = "UI/TransformTitle";
    private const int PoolSize = 4;
    private const float RevealInterval = 0.3f;
    private const float SlowMotion = 0.5f;
    private const float MergeSeconds = 1;

    /// <summary>How long the members take to run together once they merge.</summary>
    private const float JoinSeconds = 0.3f;

    /// <summary>The title's place below the row of members, in world units.</summary>
    private const float TitleDrop = 0.95f;

    private static int showsInProgress;

    private readonly Grid m_Grid = null!;
    private readonly Animator[] m_Animator = null!;
    private readonly Sprite[] m_SR = null!;
    private readonly Animator m_Result = null!;
    private readonly Sprite m_ResultSR = null!;
    private Particles[] m_Particles = [];
    private float[] m_Home = [];
    private SceneObject? m_Title;
    private FightMain? m_Fight;
    private Lifetime m_Life = Lifetime.Over;
    private float? m_Joining;
    private SpeedHold? m_Slow;

    string FightObject.Path => Path;

    /// <summary>
    /// Shows the drawings "Sprite/" + name, as many as there are slots; with the team that they make, under its name,
    /// and then the team itself where they meet.
    /// </summary>
    public static void Set(IReadOnlyList<string>? names, BaseCardInterface? team = null)
    {
        if (names is null || FightMain.Instance is not { Lifetime.IsOver: false } fight)
            return;
        DataManager
            .GetGameObject(Path, fight.GetParent(UnitType.None), Vector3.Zero, PoolSize)
            ?.Require<TransformSfx>()
            .Begin(fight, names, team);
    }

    /// <summary>Readies the copy for a show of its own, whatever the last one left: no title, no slow motion, no merge.</summary>
    public void Init()
    {
        m_Slow?.LetGo();
        (m_Title, m_Slow, m_Joining, m_Particles) = (null, null, null, []);
        // The last show left its members burst and flashed white; the first state of each poses them as new.
        foreach (var animator in m_Animator.Append(m_Result))
        {
            animator.Rewind();
            animator.Step(0);
        }
    }

    /// <summary>The battle steps a show through the update action that <see cref="Begin"/> registers.</summary>
    void FightObject.OnUpdate() => Step();

    /// <summary>Ends the show at once, as when the battle is swept away in the middle of it.</summary>
    public void OnHide() => End();

    private static void PlaySound(string name) =>
        AudioManager.Instance.PlayOneShot(name, AudioManager.CategoryType.Sound);

    private void Begin(FightMain fight, IReadOnlyList<string> names, BaseCardInterface? team)
    {
        Init();
        showsInProgress++;
        (m_Fight, m_Life) = (fight, new Lifetime(fight.Lifetime));
        DataManager.LiveObjects.Add(this);
        fight.AddUpdateAction(Step);
        fight.AddPauseAction(Hold);
        DataManager.GetMain().TransformSfxCamera(true);
        ShowTitle(team?.Name);
        m_ResultSR.Drawing = team is null ? null : Found($"{team.IDName}_Mix");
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
        m_Slow = TimerManager.Instance.HoldSpeed(SlowMotion, duration, order: 0, m_Life);
        m_Life.After(duration, Merge);
        m_Life.After(duration + MergeSeconds, End);
        m_Grid.Reposition();
        m_Home = [.. m_Animator.Select(slot => slot.Transform.LocalPosition.X)];
    }

    private void ShowTitle(string? team)
    {
        if (string.IsNullOrEmpty(team) || UICamera.Main is not { } canvas)
            return;
        m_Title = DataManager.GetGameObject(TitlePath, canvas.Transform, Vector3.Zero, PoolSize);
        m_Title?.GetInChildren<Label>()?.Text = LocalizationUtils.Format("Combination_Title", team);
        m_Title?.Get<Animator>()?.SetTrigger("Step1");
    }

    private static Drawing? Found(string name)
    {
        var drawing = Resources.Load<Drawing>("Sprite/" + name);
        if (drawing is null)
            Log.Warning($"Not found : {name}");
        return drawing;
    }

    private bool Fill(int slot, string name, float delay)
    {
        m_SR[slot].Drawing = Found(name);
        if (m_SR[slot].Drawing is null)
            return false;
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
        m_Result.Step(Time.Delta);
        if (m_Joining is { } joined)
        {
            m_Joining = joined += Time.Delta;
            Join(joined);
        }
        if (m_Title is not null)
            PlaceTitle(m_Title);
        return true;
    }

    /// <summary>The members run in to the middle of the row, where they burst into one.</summary>
    private void Join(float seconds)
    {
        var left = 1 - MathF.Min(seconds / JoinSeconds, 1);
        var share = left * left;
        for (var slot = 0; slot < m_Animator.Length; slot++)
        {
            var node = m_Animator[slot].Transform;
            node.LocalPosition = node.LocalPosition.WithX(m_Home[slot] * share);
        }
    }

    private void PlaceTitle(SceneObject title)
    {
        title.Get<Animator>()?.Step(Time.Delta);
        if (WorldCamera.Main is { } world && UICamera.Main is { } canvas)
        {
            var below = m_Grid.Transform.Position - Vector3.UnitY * TitleDrop;
            title.Transform.Position = canvas.ScreenToWorld(world.WorldToScreen(below));
        }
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
        m_Title?.Get<Animator>()?.SetTrigger("Step2");
        if (m_ResultSR.Drawing is not null)
            m_Result.SetTrigger("Step2");
        m_Joining = 0;
        PlaySound("8 Bit Click (1)");
    }

    private void End()
    {
        if (m_Fight is not { } fight)
            return;
        m_Fight = null;
        m_Life.End();
        fight.RemovePauseAction(Hold);
        Hold(paused: false);
        m_Slow?.LetGo();
        m_Slow = null;
        if (m_Title is { IsDestroyed: false } title)
            ModelManager.Instance.ReturnToPool(TitlePath, title);
        m_Title = null;
        DataManager.ReturnToPool(this);
        if (--showsInProgress == 0)
            DataManager.GetMain().TransformSfxCamera(false);
    }
}
