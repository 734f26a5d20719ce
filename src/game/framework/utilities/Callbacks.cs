namespace Ranvesh.Game.Framework;

/// <summary>For stored callbacks that must not run twice.</summary>
public static class Callbacks
{
    /// <summary>Forgets the callback before it runs, so that it may store its successor.</summary>
    public static void RunOnce(ref Action? stored) => Interlocked.Exchange(ref stored, null)?.Invoke();
}
