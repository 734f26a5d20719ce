namespace Ranvesh.Engine;

/// <summary>Marks a text field (or a list of them) as holding a key of the <c>texts</c> section.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TextKeyAttribute() : NamesAttribute("")
{
    internal override string? Problem(string name, ContentLibrary library) =>
        library.Texts.ContainsKey(name) ? null : $"There is no text '{name}'.";
}
