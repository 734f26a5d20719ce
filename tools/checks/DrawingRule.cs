/*
 * Prepares each drawing in parallel and reports the message of a ContentException, while AsOrdered
 * keeps the findings in load order; exceptions of other types are not turned into findings.
 */
namespace Ranvesh.Tools;

/// <summary>Every drawing can be painted.</summary>
public sealed class DrawingRule : IContentRule
{
    public IEnumerable<string> Findings(ContentLibrary content) =>
        Resources.LoadAll<Drawing>("").AsParallel().AsOrdered().Select(Problem).OfType<string>();

    private static string? Problem(Drawing drawing)
    {
        try
        {
            drawing.Prepare();
            return null;
        }
        catch (ContentException mistake)
        {
            return mistake.Message;
        }
    }
}
