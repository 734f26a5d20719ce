namespace Ranvesh.Game.Framework;

/// <summary>Keeps particles on the canvas drawn a little above a picture, or above the widgets around them.</summary>
public sealed class SetParticleDepth : Component
{
    public int Depth { get; set; } = 5;

    /// <summary>When not 0, the order to use whatever the depths are.</summary>
    public int m_SortOrder { get; set; }

    /// <summary>The widget to stay above.</summary>
    public Widget? sprite { get; set; }

    /// <summary>The widget to stay above when there is no <see cref="sprite"/>.</summary>
    public Widget? texture { get; set; }

    protected override void OnFrame() =>
        SceneObject
            .Get<Renderer>()
            ?.SortingOrder = m_SortOrder != 0 ? m_SortOrder : Depth + ((sprite ?? texture)?.Depth ?? 0);
}
