/*
 * Notes each lifecycle callback in Calls under a short word, in the order of arrival, so a test
 * can compare a component's whole life with one string. It also offers the headless host that
 * tests of the engine start from.
 */
namespace Ranvesh.Engine.Tests;

/// <summary>A component that writes down what happens to it.</summary>
public sealed class Probe : Component
{
    private readonly int m_Count = 0;

    public List<string> Calls { get; } = [];
    public int Count => m_Count;
    public Probe? Friend { get; init; }
    public List<Vector2> Points { get; init; } = [];

    [Names("Thing/")]
    public string Spawns { get; init; } = "";

    /// <summary>
    /// The library starts empty and gets only the given templates, together with the assembly that
    /// holds this component.
    /// </summary>
    public static HeadlessHost Host(string yaml = "") => new(ContentLibrary.Empty().With(yaml, typeof(Probe).Assembly));

    public void Note(string what) => Calls.Add(what);

    /// <summary>
    /// This switches off the whole object, so an enabled probe also notes that it was disabled.
    /// </summary>
    public void Hide() => SceneObject.SetActive(false);

    protected internal override void OnCreated() => Note("created");

    protected internal override void OnEnabled() => Note("enabled");

    protected internal override void OnFirstFrame() => Note("first");

    protected internal override void OnFrame() => Note("frame");

    protected internal override void OnLateFrame() => Note("late");

    protected internal override void OnDisabled() => Note("disabled");

    protected internal override void OnDestroyed() => Note("destroyed");
}
