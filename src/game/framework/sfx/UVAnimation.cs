namespace Ranvesh.Game.Framework;

/// <summary>Scrolls a tiled picture: by itself, or when its owner steps it.</summary>
public sealed class UVAnimation : Component
{
    public bool m_UseBuiltInUpdate { get; set; }

    /// <summary>Whole drawings per second.</summary>
    public Vector2 m_AnimRate { get; set; } = Vector2.UnitX;

    public Picture? m_Texture { get; set; }

    /// <summary>False when there is nothing to scroll, so that it can serve as a battle's update action.</summary>
    public bool OnUpdate()
    {
        m_Texture?.UvOffset += m_AnimRate * Time.Delta;
        return m_Texture is not null;
    }

    protected override void OnFrame()
    {
        if (m_UseBuiltInUpdate)
            OnUpdate();
        else
            Enabled = false;
    }
}
