namespace Ranvesh.Game.Data;

/// <summary>Makes the camera beside it see more height on a narrow window, so that both fortresses stay in view.</summary>
public sealed class NarrowWindowView : Component
{
    private const float NarrowestAspect = 1.7f;

    private readonly WorldCamera m_Camera = null!;
    private float halfHeight;

    protected override void OnCreated() => halfHeight = m_Camera.HalfHeight;

    protected override void OnLateFrame()
    {
        if (App.ScreenSize is { X: > 0, Y: > 0 } size)
            m_Camera.HalfHeight = halfHeight * Math.Max(NarrowestAspect * size.Y / size.X, 1);
    }
}
