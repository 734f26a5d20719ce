namespace Ranvesh.Game.Battle;

public partial class UnitControl
{
    private const float TeleportGap = 0.5f;

    protected UnitType m_Type;
    protected Route m_Route;
    private int m_Mask;

    /// <summary>What a unit's probe sees.</summary>
    public enum MaskType
    {
        OnlyOneParty,
        OnlyFortress,
        OnlyFloor,
        All,
        None,
    }

    public UnitType GetUnitType => m_Type;
    public Route GetRoute => m_Route;
    public bool IsFriendly => m_Type == UnitType.Friendly;
    public UnitType RivalType => m_Type.Rival();
    public Layers.LayerType UseLayer => m_Type == UnitType.Enemy ? Layers.LayerType.Enemy : Layers.LayerType.Friendly;
    public Layers.LayerType RivalLayer => IsFriendly ? Layers.LayerType.Enemy : Layers.LayerType.Friendly;

    /// <summary>The tag of the fortress that the unit marches on.</summary>
    public string UseTag => m_Type == UnitType.Enemy ? "FriendlyFortress" : "EnemyFortress";

    public virtual Vector3 Direction => IsFriendly ? Vector3.UnitX : -Vector3.UnitX;
    public virtual MaskType UseMaskType => MaskType.OnlyOneParty;

    /// <summary>The layers that the probe sees.</summary>
    public int Mask
    {
        get => m_Mask;
        set => m_Mask = value;
    }

    /// <summary>The sprite's offset while it faces left; at 0 it is never moved.</summary>
    protected float m_SRPosX;

    public void SetLayerMask()
    {
        SpriteMirror(IsFriendly);
        ObjLayer(neutral: false);
        var obstacles = Layers.TypeToMask(RivalLayer, Layers.LayerType.Fortress, Layers.LayerType.DestroyObject);
        Mask = UseMaskType switch
        {
            MaskType.OnlyOneParty => obstacles,
            MaskType.OnlyFortress => Layers.TypeToMask(Layers.LayerType.Fortress),
            MaskType.OnlyFloor => Layers.TypeToMask(Layers.LayerType.Floor),
            MaskType.All => obstacles | Layers.TypeToMask(UseLayer),
            _ => Mask,
        };
    }

    /// <summary>No probe sees a unit on the neutral layer.</summary>
    public void ObjLayer(bool neutral) =>
        SceneObject.LayerIndex = Layers.TypeToLayer(neutral ? Layers.LayerType.NeutralObject : UseLayer);

    public void SpriteMirror(bool right)
    {
        m_SR.FlipX = right;
        if (m_SRPosX == 0)
            return;
        var x = right ? -m_SRPosX : m_SRPosX;
        m_SR.Transform.LocalPosition = m_SR.Transform.LocalPosition.WithX(x);
        m_UnitHitEffect.SetOriPosX(x);
    }

    public void ChangeTeam()
    {
        m_Type = RivalType;
        SetLayerMask();
    }

    public void SetRoute(Route route, bool setPos)
    {
        if (m_Route == route)
            return;
        m_Route = route;
        if (setPos)
            Position = fightMain.GetRouteDepth(route).WithX(Position.X);
    }

    /// <summary>Puts the unit beside a point: to its right for <see cref="UnitType.Enemy"/>, else to its left.</summary>
    public void Teleport(Vector3 fromPos, UnitType type) =>
        Position = fromPos.WithX(fromPos.X + (type == UnitType.Enemy ? TeleportGap : -TeleportGap));
}
