/*
 * Yields at most one finding for each label that has text, worked out only as the caller
 * enumerates.
 */
namespace Ranvesh.Engine;

/// <summary>Finds the texts that a player could not read.</summary>
internal static class LayoutAudit
{
    private const float SmallestText = 18;
    private const float Tolerance = 0.5f;

    public static IEnumerable<string> Findings(IEnumerable<Widget> shown, Rect screen)
    {
        foreach (var widget in shown)
            if (widget is Label { Text.Length: > 0 } label && Problem(label, screen) is { } problem)
                yield return $"{label.SceneObject}: \"{label.PlainText}\" {problem}.";
    }

    private static string? Problem(Label label, Rect screen)
    {
        // Size 30 at a vertical scale of -0.5 counts as 15: mirroring makes no difference.
        var height = label.Layout.FontSize * Math.Abs(label.Transform.Scale.Y);
        var letters = label.TextRect.Transformed(label.Transform.Matrix);
        // A clipping panel is meant to hide a part of what it holds.
        var isCut = !IsClipped(label.Transform) && (letters.Size - letters.Intersect(screen).Size).Length() > Tolerance;
        // The first match wins, so a label that overflows is not also reported as small; heights
        // from 17.5 up pass.
        return label.Layout.Overflowed ? "does not fit its label"
            : height < SmallestText - Tolerance ? $"is only {height:0.#} units high"
            : isCut ? "reaches off the screen"
            : null;
    }

    /// <summary>
    /// Climbs to the root, so a clipping panel on any ancestor spares the label the screen check.
    /// </summary>
    private static bool IsClipped(Transform? node) =>
        node is not null && (node.SceneObject.Get<Panel>() is { Clips: true } || IsClipped(node.Parent));
}
