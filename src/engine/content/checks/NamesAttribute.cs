namespace Ranvesh.Engine;

/// <summary>Marks a text field (or a list of them) as naming a resource, so that the content check looks for it.</summary>
/// <param name="folder">What stands before the name in the resource's path, such as "Sounds/SE/".</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class NamesAttribute(string folder) : Attribute
{
    internal virtual string? Problem(string name, ContentLibrary library) =>
        library.Contains(folder + name) ? null : $"There is no resource '{folder}{name}'.";
}
