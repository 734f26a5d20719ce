/*
 * Compiles a template's map into a flat array of plans, which can then make any number of copies
 * of its objects. Compile builds the tree through the constructor, then binds the component
 * fields, since these may point at any plan in it. For a copy, Create must run on the plans in
 * array order, and Fill only when all objects exist. A plan's index is its place in that array and
 * also its object's place in the copy.
 */
namespace Ranvesh.Engine;

/// <summary>How to make one object of a template. Keys in lower case describe the object; the others are components.</summary>
internal sealed partial class ObjectPlan
{
    private readonly List<ObjectPlan> children = [];
    private readonly List<(Type Type, MapNode Fields)> components = [];
    private readonly ObjectPlan? parent;
    private readonly string name;
    private readonly int index;
    private readonly string tag = "";
    private readonly int? layer;
    private readonly bool active = true;
    private readonly Vector3 position;
    private readonly Vector3 scale = Vector3.One;
    private readonly float rotation;
    private Action<object, SceneObject[]>[] fillers = [];

    private ObjectPlan(MapNode map, string name, ObjectPlan? parent, List<ObjectPlan> all, ContentLibrary library)
    {
        (this.name, this.parent, index) = (name, parent, all.Count);
        // Joining the list before the children are read puts a parent ahead of them: a root with
        // children A and B, where A holds C, gives root 0, A 1, C 2, B 3.
        all.Add(this);
        // An entry set to ~ is skipped before its key is looked at, so the field keeps its
        // default.
        foreach (var (key, value) in map.Filled)
        {
            switch (key.Text)
            {
                case "tag":
                    tag = value.AsText();
                    break;
                case "layer":
                    layer = library.LayerIndex(value);
                    break;
                case "active":
                    active = Scalars.ReadBool(value);
                    break;
                case "position":
                    position = Scalars.ReadVector(value, defaultZ: 0);
                    break;
                case "scale":
                    scale = Scalars.ReadVector(value, defaultZ: 1);
                    break;
                case "rotation":
                    rotation = value.AsFloat();
                    break;
                case "children":
                    foreach (var (childName, child) in value.AsMap().Filled)
                        children.Add(
                            new(library.Expand(child.AsMap(), childName.Text), childName.Text, this, all, library)
                        );
                    break;
                case [>= 'A' and <= 'Z', ..]:
                    components.Add((library.Types.Find(key, typeof(Component)), value.AsMap()));
                    break;
                // Keys such as inherits and params must be resolved by now, or they end here as
                // unknown.
                default:
                    throw key.Error($"'{key.Text}' is neither a property of an object nor a parameter of its base.");
            }
        }
    }

    public IEnumerable<Type> ComponentTypes => components.Select(component => component.Type);

    /// <summary>The plans of a template's objects, parents before their children.</summary>
    public static ObjectPlan[] Compile(MapNode map, string name, ContentLibrary library)
    {
        List<ObjectPlan> all = [];
        _ = new ObjectPlan(map, name, parent: null, all, library);
        foreach (var plan in all)
        {
            var binder = new Binder(library, plan);
            plan.fillers =
            [
                .. plan.components.Select(component => binder.BindMembers(component.Fields, component.Type)),
            ];
        }
        return [.. all];
    }

    public SceneObject Create(SceneObject[] objects, Transform? rootParent)
    {
        var made = new SceneObject(name, parent is null ? rootParent : objects[parent.index].Transform, active)
        {
            Tag = tag,
        };
        // Without a layer of its own, a root gets the default one whatever rootParent has, and a
        // child keeps what its constructor gave it.
        made.LayerIndex = layer ?? (parent is null ? Layer.Default : made.LayerIndex);
        made.Transform.LocalPosition = position;
        made.Transform.LocalScale = scale;
        made.Transform.LocalRotation = rotation;
        foreach (var (type, fields) in components)
            made.Attach(
                Activator.CreateInstance(type) as Component ?? throw fields.Error($"Cannot make a {type.Name}.")
            );
        return made;
    }

    public void Fill(SceneObject[] objects)
    {
        // Filler i belongs to component i because Create attaches them in the order of the
        // components list; Reference counts on the same order.
        for (var i = 0; i < fillers.Length; i++)
            fillers[i](objects[index].Components[i], objects);
    }
}
