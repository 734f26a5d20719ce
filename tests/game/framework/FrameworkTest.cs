using Ranvesh.Tools;

namespace Ranvesh.Game.Tests;

/// <summary>An empty canvas with the game's content and a few fixtures, and a diary of what has happened.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected FrameworkTest(string fixtures = "texts: {}")
    {
        Host = new HeadlessHost(ShippedContent.Library.With(fixtures));
        Host.Spawn("UI/Root");
    }

    protected HeadlessHost Host { get; }
    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Action Note(string entry) => () => Diary.Add(entry);

    /// <summary>Lets windows finish arriving and leaving.</summary>
    protected void Settle() => Host.Run(0.6f);
}
