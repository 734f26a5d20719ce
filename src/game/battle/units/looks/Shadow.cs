namespace Ranvesh.Game.Battle;

/// <summary>A pooled shadow on the ground, which marks where something falling will land.</summary>
public sealed class Shadow : Component, FightObject
{
    public const string PathName = "Shadow";

    private readonly Sprite m_SR = null!;
    private Transform? m_Follow;

    public string Path => DataManager.GetSpecialObjectPath(PathName);

    public void Init() { }

    /// <summary>Keeps the shadow under something that moves sideways.</summary>
    public void Set(Transform? follow)
    {
        if (follow is null)
            return;
        m_Follow = follow;
        FightMain.Instance?.AddUpdateAction(FollowUpdate);
    }

    public bool FollowUpdate()
    {
        OnUpdate();
        return m_Follow is not null;
    }

    public void OnUpdate()
    {
        if (m_Follow is not null)
            Transform.Position = Transform.Position.WithX(m_Follow.Position.X);
    }

    public void UpdateSR(float value) => m_SR.Alpha = value;

    public void OnHide()
    {
        m_Follow = null;
        UpdateSR(1);
        DataManager.ReturnToPool(this);
    }
}
