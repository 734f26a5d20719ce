namespace Ranvesh.Game.Framework;

/// <summary>A content that wants to hear of its window's life. It writes only the members it needs.</summary>
public interface IWindowContent
{
    /// <summary>Once, while the fresh copy is active. The window is not registered yet, so don't look it up.</summary>
    void Init() { }

    /// <summary>Just after the content was activated; also when a covered window comes back.</summary>
    void OnShow() { }

    /// <summary>Just before the content is deactivated; also when its window is covered.</summary>
    void OnHide() { }

    /// <summary>The run that opened the window has ended, and the window is about to be dismissed.</summary>
    void OnRunEnded() { }

    /// <summary>The window's panel has been given this depth.</summary>
    void SetPanel(int depth) { }
}
