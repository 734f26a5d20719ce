namespace Ranvesh.Tools;

/// <summary>Something that must hold of the content as a whole. It is asked in an empty running game, where all loads.</summary>
public interface IContentRule
{
    IEnumerable<string> Findings(ContentLibrary content);
}
