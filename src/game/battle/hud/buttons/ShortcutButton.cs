/*
 * Takes a conveyor card from the pool, moves it along and gives it back. Get fills a pooled button
 * and starts its slide, and NextPos sends it on to a new place. While it slides its hit area is
 * widened; when the slide finishes, Settle plays the scale tween and restores the hit area.
 * Destroy unbinds the card and returns the object to the pool.
 */
namespace Ranvesh.Game.Battle;

/// <summary>A pooled card that slides along the conveyor, and fades when its time is nearly up.</summary>
public sealed class ShortcutButton : ShortcutButtonBase
{
    public const string Path = "UI/ShortcutButton";

    /// <summary>A moving card is this much wider to the pointer, so that it is easier to hit.</summary>
    private const float MovingZoom = 1.3f;

    private readonly TweenPosition m_TW = null!;
    private readonly TweenScale m_TS = null!;
    private readonly TweenAlpha m_TA = null!;
    private readonly Widget m_Collider = null!;

    public override bool IsStorageBinButton => false;

    public static ShortcutButton Get(
        Transform parent,
        BaseCardInterface bc,
        Vector2 from,
        Vector3 to,
        float duration,
        Action? destroy
    )
    {
        var button =
            DataManager.GetGameObject(Path, parent, from.WithZ(0), DataManager.PoolSize)?.Require<ShortcutButton>()
            ?? throw new InvalidOperationException($"There is no template '{Path}'.");
        button.Init(bc, destroy);
        // A pooled button may still carry this handler from an earlier use, so it is set only when
        // absent.
        button.m_TW.Finished ??= button.Settle;
        button.m_TA.Stop();
        button.Slide(to, duration);
        return button;
    }

    /// <summary>
    /// Half of the extra width goes to each side: a width of 100 gives 100 * 0.3 / 2 = 15.
    /// </summary>
    public void ColliderSizeZoom() => m_Collider.HitMargin = new(m_Collider.Width * (MovingZoom - 1) / 2, 0);

    public void NextPos(Vector2 pos, float duration)
    {
        // Compares with the slide's goal and not the present position, so repeated calls for the
        // same place do not restart the slide.
        if (m_TW.To.XY() != pos)
            Slide(pos.WithZ(0), duration);
    }

    public void FadeStart() => m_TA.PlayForward();

    public override void Destroy()
    {
        base.Destroy();
        m_TW.Stop();
        DataManager.GetModelManager().ReturnToPool(Path, SceneObject);
    }

    private void Slide(Vector3 to, float duration)
    {
        m_TS.Stop();
        (m_TW.From, m_TW.To, m_TW.Duration) = (Transform.LocalPosition, to, duration);
        m_TW.Restart();
        ColliderSizeZoom();
    }

    private void Settle()
    {
        m_TS.Restart();
        m_Collider.HitMargin = default;
    }
}
