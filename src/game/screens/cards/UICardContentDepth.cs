namespace Ranvesh.Game.Screens;

/// <summary>A card panel that can be laid over others of its kind.</summary>
public sealed class UICardContentDepth : UICardContentBase
{
    private readonly Widget[] m_DepthObject = null!;

    public void SetData(BaseCardInterface? card, int depth)
    {
        SetData(card);
        foreach (var (index, widget) in m_DepthObject.Index())
            widget.Depth = depth + index;
    }
}
