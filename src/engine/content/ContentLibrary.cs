/*
 * Turns a folder of YAML and SVG files into values that are looked up by path. Read parses the
 * files into a ContentIndex and a table of drawings, and binds nothing yet. On the first Load of a
 * path, Resolve follows aliases, then Compile picks a type and has a Binder check the definition
 * against it. The resulting Maker is cached by path and run again at later loads. With builds a
 * child library on top of this one, which reuses the parent's makers for unchanged definitions.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ranvesh.Engine;

/// <summary>All of a game's content: read once, bound on first use, and shared by every run in the process.</summary>
public sealed partial class ContentLibrary
{
    private readonly ContentLibrary? parent;
    private readonly ContentIndex index;
    private readonly Dictionary<string, Drawing> drawings;
    private readonly Inheritance inheritance;
    /// <summary>
    /// A layer's number is its position here: "Default" is 0, "UI" is 1 and the first name under
    /// layers is 2, so reordering the names renumbers them.
    /// </summary>
    private readonly string[] layers;
    /// <summary>
    /// Keyed by the resolved path, not by the alias asked for, so both lead to one maker.
    /// </summary>
    private readonly ConcurrentDictionary<string, Maker> makers = new();

    private ContentLibrary(
        ContentIndex index,
        Dictionary<string, Drawing> drawings,
        Assembly[] gameAssemblies,
        TypeCatalog types,
        ContentLibrary? parent = null
    )
    {
        (this.index, this.drawings, this.parent) = (index, drawings, parent);
        (GameAssemblies, Types) = (gameAssemblies, types);
        inheritance = new Inheritance(index.Definitions.GetValueOrDefault);
        layers = ["Default", "UI", .. index.List("layers").Select(name => name.AsText())];
        Texts = index.Map("texts").ToDictionary(entry => entry.Key.Text, entry => entry.Value.AsText());
    }

    /// <summary>The <c>texts</c> sections of all files.</summary>
    public IReadOnlyDictionary<string, string> Texts { get; }

    /// <summary>Every drawing, and every definition that is not marked <c>abstract</c>, in order.</summary>
    public IEnumerable<string> Paths =>
        index
            .Definitions.Where(each => each.Value["abstract"] is null)
            .Select(each => each.Key)
            .Concat(drawings.Keys)
            .Order(StringComparer.Ordinal);

    public IEnumerable<Drawing> Drawings => drawings.Values;

    internal Assembly[] GameAssemblies { get; }
    internal TypeCatalog Types { get; }

    /// <summary>Reads a content folder, whose files may name the classes of the engine and of the given assemblies.</summary>
    public static ContentLibrary Read(string folder, params Assembly[] gameAssemblies)
    {
        var index = new ContentIndex(ReadAll(folder, "*.yaml", (text, file) => new YamlReader(text, file).ReadFile()));
        Dictionary<string, Drawing> drawings = [];
        foreach (var (drawing, file) in ReadAll(folder, "*.svg", (text, file) => (Drawing.Parse(text, file), file)))
        {
            // Folders below the top one only group the files: content/units/dogs/Corgi.svg is "units/Corgi".
            drawing.Path = $"{file.Split('/')[1]}/{Path.GetFileNameWithoutExtension(file)}";
            drawing.Location = new SourceLocation(file, 1);
            if (!drawings.TryAdd(drawing.Path, drawing))
                throw new ContentException(
                    drawing.Location,
                    $"{drawings[drawing.Path].Location.File} has the same name."
                );
        }
        return new ContentLibrary(index, drawings, gameAssemblies, Catalog(gameAssemblies));
    }

    /// <summary>No content at all; see <see cref="With"/>.</summary>
    public static ContentLibrary Empty() => new(new ContentIndex([]), [], [], Catalog([]));

    /// <summary>This content and a few more lines of it, which may also name the classes of another assembly.</summary>
    public ContentLibrary With(string yaml, Assembly? classes = null)
    {
        // The earlier files are indexed again together with the new lines, so a path they already
        // define is refused as a duplicate, and sections are joined after the existing ones.
        var extended = new ContentIndex([.. index.Files, new YamlReader(yaml, "inline").ReadFile()]);
        var types = classes is null ? Types : Catalog([.. GameAssemblies, classes]);
        return new ContentLibrary(extended, drawings, GameAssemblies, types, parent: this);
    }

    public bool Contains(string path) => Resolve(path) is not null;

    public SourceLocation LocationOf(string path) =>
        Resolve(path) is not { } found ? default
        : drawings.TryGetValue(found, out var drawing) ? drawing.Location
        : index.Definitions[found].Location;

    /// <summary>Gives a node a type; for those who read a notation of their own.</summary>
    public T Bind<T>(Node node) =>
        new Binder(this).Bind(node, typeof(T))([]) is T value
            ? value
            : throw node.Error($"A {typeof(T).Name} is missing.");

    /// <summary>Makes a record from a few lines of content.</summary>
    public T Parse<T>(string yaml) => Bind<T>(new YamlReader(yaml, "inline").ReadFile());

    public int LayerIndex(string name) => Array.IndexOf(layers, name);

    internal int LayerIndex(Node name) =>
        LayerIndex(name.AsText()) is >= 0 and var found
            ? found
            : throw name.Error($"There is no layer '{name.AsText()}'.");

    internal MapNode Expand(MapNode map, string? name = null) =>
        name is null && map["inherits"] is null ? map : inheritance.Expand(map, name ?? "");

    internal object? Load(string path) => Resolve(path) is { } found ? MakerOf(found)([]) : null;

    internal object Referenced(TextNode path, Type type) =>
        Load(path.Text) is { } found && type.IsInstanceOfType(found)
            ? found
            : throw path.Error($"There is no {type.Name} '{path.Text}'.");

    private static TypeCatalog Catalog(Assembly[] game) => new([typeof(ContentLibrary).Assembly, .. game]);

    private static T[] ReadAll<T>(string folder, string pattern, Func<string, string, T> read)
    {
        // Ordinal order over slash-separated paths does not depend on the file system.
        // ContentIndex joins sections in this order, and Compile takes the first types entry that
        // fits, so the order can decide a result.
        var files = Directory
            .EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
        try
        {
            // The read callback runs on several threads at once, so it must not change shared
            // state. AsOrdered keeps the results in file order all the same.
            return
            [
                .. files
                    .AsParallel()
                    .AsOrdered()
                    .Select(f => read(File.ReadAllText(Path.Join(folder, f)), $"content/{f}")),
            ];
        }
        catch (AggregateException failures) when (failures.InnerException is ContentException mistake)
        {
            // PLINQ wraps what its workers throw. Passing on the ContentException itself lets a
            // caller catch the mistake by its type.
            throw mistake;
        }
    }

    /// <summary>
    /// Two threads may compile the same path at once, but GetOrAdd keeps one maker and hands it to
    /// both.
    /// </summary>
    private Maker MakerOf(string path) => makers.GetOrAdd(path, static (path, self) => self.Compile(path), this);

    private Maker Compile(string path)
    {
        if (drawings.TryGetValue(path, out var drawing))
            return _ => drawing;
        var definition = index.Definitions[path];
        // Each ContentIndex makes its own MapNode for a definition, so this relies on record
        // equality, not identity. On a match the parent's maker is used, and a Resource is then
        // the same instance in both libraries.
        if (parent is not null && definition == parent.index.Definitions.GetValueOrDefault(path))
            return parent.MakerOf(path);

        var typeName =
            definition["is"] ?? index.Map("types").FirstOrDefault(e => Matches(e.Key.Text, path) is not null).Value;
        var type = typeName is null ? typeof(Template) : Types.Find(typeName, typeof(object));
        var binder = new Binder(this);
        // The keys "is" and "abstract" steer the library and are no fields of the type, so they
        // are taken out before binding.
        if (!type.IsAssignableTo(typeof(Resource)))
            return binder.Bind(definition.Without("is", "abstract"), type);
        // Built once here and captured, so each run of the maker returns this same object.
        var resource = binder.BindResource(definition.Without("is"), type, path);
        return _ => resource;
    }
}
