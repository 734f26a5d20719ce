namespace Ranvesh.Game.Battle;

/// <summary>The pooled bar that floats above a hurt or shielded unit.</summary>
public sealed class HpDisplay : DataAccess
{
    public const string Path = "UI/HpDisplay";

    public static readonly Color Red = Color.FromBytes(255, 88, 52);
    public static readonly Color Blue = Color.FromBytes(52, 145, 255);

    private const int PoolSize = 50;

    private static int m_TotalCount;
    private static int m_Peak;

    private readonly Picture m_HpBar = null!;

    public ProgressBar Slider { get; init; } = null!;
    public Picture HpBar => m_HpBar;

    /// <summary>The widget that holds the others, and lifts them with it.</summary>
    public Widget Frame { get; init; } = null!;

    public static HpDisplay? Get(Vector3 pos)
    {
        if (DataManager.GetGameObject(Path, UICamera.Main?.Transform, pos, PoolSize)?.Get<HpDisplay>() is not { } bar)
            return null;
        bar.SetDepth();
        m_TotalCount++;
        return bar;
    }

    /// <summary>Brings this bar in front of the others.</summary>
    public void SetDepth() => Frame.Depth = m_Peak++;

    public void SetPos(Vector3 pos) => Transform.Position = pos;

    public void SetColor(bool red) => m_HpBar.Color = red ? Red : Blue;

    public void SetValue(float value)
    {
        Slider.Value = value;
        SetDepth();
    }

    public void OnHide()
    {
        modelManager.ReturnToPool(Path, SceneObject);
        SetColor(red: true);
        if (--m_TotalCount == 0)
            m_Peak = 0;
    }
}
