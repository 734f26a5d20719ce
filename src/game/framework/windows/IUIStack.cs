namespace Ranvesh.Game.Framework;

/// <summary>The windows of one layer.</summary>
public interface IUIStack
{
    UIWindowController? Pop();
    void Push(UIWindowController window);
    void Clear();
}
