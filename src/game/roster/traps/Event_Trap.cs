namespace Ranvesh.Game.Roster;

/// <summary>A gift machine: a parcel rides a belt, is unwrapped by a press, and is shot on to the field from a tube.</summary>
public sealed class Event_Trap : SceneProjectile
{
    private readonly Sprite m_Item = null!;
    private readonly GiftLauncher[] m_GiftLauncher = null!;

    /// <summary>The look of the wrapped gift, and then what it may hold.</summary>
    private readonly ItemContent[] m_ItemContent = null!;

    public enum AniType
    {
        Conveyor,
        Machine,
        Tube,
        Count,
    }

    public GiftLauncher GetAnimator(AniType type) => m_GiftLauncher[(int)type];

    public override void Init()
    {
        base.Init();
        GetAnimator(AniType.Conveyor).AT.SetAction(ConveyorEnd, null, ConveyorStop, null);
        GetAnimator(AniType.Machine).AT.SetAction(MachinePress, null, MachineEnd, null);
        GetAnimator(AniType.Tube).AT.SetAction(TubeEmission, null, null, null);

        // The last battle may have ended with a gift on its way, and the animators have since gone back to their start.
        foreach (var launcher in m_GiftLauncher)
            launcher.AniPlay = false;
        m_Item.Drawing = null;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        foreach (var launcher in m_GiftLauncher)
            if (launcher.AniPlay)
                launcher.Animator.Step(Time.Delta);
    }

    public override void Emission()
    {
        m_Item.Drawing = m_ItemContent[0].Sprite;
        GetAnimator(AniType.Conveyor).AniPlay = true;
    }

    private void ConveyorStop(bool _) => HandOver(AniType.Conveyor, AniType.Machine);

    private void MachinePress()
    {
        var content = m_ItemContent[Rng.Range(1, m_ItemContent.Length)];
        m_Item.Drawing = content.Sprite;
        SetPrefabName(content.Prefab);
    }

    private void MachineEnd(bool _) => HandOver(AniType.Machine, AniType.Conveyor);

    private void ConveyorEnd() => HandOver(AniType.Conveyor, AniType.Tube);

    private void TubeEmission()
    {
        GetAnimator(AniType.Tube).AniPlay = false;
        base.Emission();
    }

    private void HandOver(AniType from, AniType to) =>
        (GetAnimator(from).AniPlay, GetAnimator(to).AniPlay) = (false, true);

    /// <summary>One station of the machine, whose looping clip runs only while the gift is there.</summary>
    public sealed class GiftLauncher
    {
        public Animator Animator { get; init; } = null!;
        public AnimationTrigger AT { get; init; } = null!;
        public bool AniPlay { get; set; }
    }

    /// <summary>A gift's ball, and its look on the belt.</summary>
    public sealed class ItemContent
    {
        [Names("FightObject/")]
        public string Prefab = "";
        public Drawing Sprite = null!;
    }
}
