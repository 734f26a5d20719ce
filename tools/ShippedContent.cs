namespace Ranvesh.Tools;

/// <summary>The game's content as it lies in the checkout, read once for the whole process.</summary>
public static class ShippedContent
{
    private static readonly Lazy<ContentLibrary> Read = new(() => GameStart.ReadContent(SourceTree.ContentFolder));

    public static ContentLibrary Library => Read.Value;
}
