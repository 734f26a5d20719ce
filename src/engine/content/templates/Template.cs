namespace Ranvesh.Engine;

/// <summary>A tree of objects and components described in content, of which the game makes copies.</summary>
public sealed class Template : Resource, IReadable<Template>
{
    private readonly Lazy<ObjectPlan[]> plans;

    // Planned on first use, so that templates may refer to each other.
    private Template(MapNode map, ContentLibrary library) => plans = new(() => ObjectPlan.Compile(map, Name, library));

    /// <summary>The class of each component on any of its objects.</summary>
    public IEnumerable<Type> ComponentTypes => plans.Value.SelectMany(plan => plan.ComponentTypes);

    public static Template Read(Node node, ContentLibrary library) => new(node.AsMap(), library);

    /// <summary>Makes a copy. Its components are created, all fields set, as soon as it is active.</summary>
    public SceneObject Instantiate(Transform? parent = null, bool active = true)
    {
        var steps = plans.Value;
        var objects = new SceneObject[steps.Length];
        for (var i = 0; i < steps.Length; i++)
            objects[i] = steps[i].Create(objects, parent);
        foreach (var step in steps)
            step.Fill(objects);
        objects[0].SetActive(active && objects[0].ActiveSelf);
        return objects[0];
    }

    public override string ToString() => Path;
}
