namespace Ranvesh.Engine.Tests;

/// <summary>A headless game with the real kit, in which a test builds its own few widgets.</summary>
public abstract class CanvasTest : IDisposable
{
    private static readonly ContentLibrary Content = ContentLibrary.Read(SourceTree.ContentFolder);

    private HeadlessHost? host;
    private SceneObject? canvas;

    protected HeadlessHost Host => host ?? throw new InvalidOperationException("Nothing is shown yet.");

    public void Dispose()
    {
        host?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Shows the children of a canvas, written as in a template.</summary>
    protected void Show(string children)
    {
        var yaml = $"Test/Canvas:\n  UICamera: {{}}\n  children:\n    {children.ReplaceLineEndings("\n    ")}";
        host = new HeadlessHost(Content.With(yaml, GetType().Assembly));
        canvas = host.Spawn("Test/Canvas");
        host.Step();
    }

    protected SceneObject Named(string path) =>
        canvas?.Transform.Search(path)?.SceneObject ?? throw new InvalidOperationException($"There is no {path}.");

    protected T Get<T>(string path)
        where T : class => Named(path).Require<T>();
}
