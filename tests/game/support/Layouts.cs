namespace Ranvesh.Game.Tests;

/// <summary>Holds a screen to the layout audit in a narrow, a wide and the usual window.</summary>
public static class Layouts
{
    public static readonly Vector2[] WindowShapes = [new(1024, 768), new(2560, 1080), new(1280, 720)];

    public static void AssertSound(HeadlessHost host)
    {
        foreach (var shape in WindowShapes)
        {
            host.Runtime.ScreenSize = shape;
            host.Run(0.5f);
            Assert.Empty(host.AuditLayout());
        }
    }

    /// <summary>
    /// Whether a label only fits by shrinking. The audit lets that pass while the text stays readable, but a text that
    /// shrank stands in smaller letters than its neighbours, or fills its face from edge to edge.
    /// </summary>
    public static bool Shrank(Label label) => label.Layout.FontSize < label.FontSize;
}
