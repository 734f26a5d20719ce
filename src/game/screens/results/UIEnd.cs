/*
 * Keeps figures walking across the screen until the player leaves for the home page. The first
 * frame starts the permanent walkers and a few turn-takers, and later frames move the figures
 * whose m_Start is set. When a turn-taker passes the far edge, Walk stops it and has Random draw
 * one to fill its place.
 */
namespace Ranvesh.Game.Screens;

/// <summary>The parade after a completed run. Some figures always march; the others take turns, three at a time.</summary>
public sealed class UIEnd : Component
{
    private const int Guests = 3;
    private const float Edge = 1000;

    private readonly MoveObj[] m_MoveObj = null!;
    private readonly Button m_Exit = null!;

    /// <summary>Sends so many of the idle figures on their way.</summary>
    public void Random(int getSize)
    {
        var picker = RandomMachine.Acquire();
        foreach (var idle in m_MoveObj.Where(figure => !figure.m_Start && !figure.m_NotJoining))
            picker.Add(idle, 1);
        // Equal weights give the idle figures the same chance, and NonDuplicate keeps one from
        // filling two places.
        foreach (var figure in picker.Get(getSize, RandomMachine.Type.NonDuplicate).Cast<MoveObj>())
            figure.SetWalking(true);
        RandomMachine.Release(picker);
    }

    public void Exit()
    {
        var windows = UIManager.Instance;
        var homeExists = windows.GetWindow<UIMainPageWindow>() is not null;
        // With a home page already there, GoHome runs right after this call; without one, it is
        // handed over as the callback instead.
        windows.HideWindow<UIEndWindow>(homeExists ? null : GoHome);
        if (homeExists)
            GoHome();

        void GoHome() => windows.ShowWindow<UIMainPageWindow>();
    }

    protected override void OnFirstFrame()
    {
        // This comes before Random, which draws only from figures that are not walking.
        Array.ForEach(m_MoveObj, figure => figure.SetWalking(figure.m_NotJoining));
        Random(Guests);
        m_Exit.Clicked += Exit;
    }

    protected override void OnFrame()
    {
        foreach (var figure in m_MoveObj)
            if (figure is { m_Start: true, m_Transform: { } node })
                node.LocalPosition = node.LocalPosition with { X = Walk(figure, node.LocalPosition.X) };
    }

    private float Walk(MoveObj figure, float x)
    {
        var heading = figure.m_Reverse ? -1 : 1;
        // Multiplying by the heading lets one test serve both directions. A leftward figure at x =
        // -1001 gives 1001, which is past the edge, so it is put back at x = 1000, where its walk
        // begins.
        if (x * heading <= Edge)
            return x + heading * figure.m_Speed * Time.Delta;
        if (!figure.m_NotJoining)
        {
            // Stopping it first makes it idle again, so it is among the candidates even when no
            // other figure is free.
            figure.SetWalking(false);
            Random(1);
        }
        return -heading * Edge;
    }

    /// <summary>One figure of the parade.</summary>
    public sealed class MoveObj
    {
        public Transform? m_Transform { get; set; }

        /// <summary>Whether it walks leftwards.</summary>
        public bool m_Reverse { get; set; }

        public float m_Speed { get; set; }
        public bool m_Start { get; set; }

        /// <summary>Whether it always walks, and takes no turns.</summary>
        public bool m_NotJoining { get; set; }

        public void set() => (m_Transform, m_Reverse, m_Speed, m_Start, m_NotJoining) = (null, false, 0, false, false);

        internal void SetWalking(bool walking)
        {
            m_Start = walking;
            m_Transform?.SceneObject.SetActive(walking);
        }
    }
}
