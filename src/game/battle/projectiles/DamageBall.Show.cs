/*
 * Gives a ball its sounds, particles, hit effects and landing shadow. Hit calls Sound and SfxPlay,
 * and ShowHit runs for each target struck, while Set and ChangeMoveDirection can place the shadow.
 * Effects come from DataManager, are turned to suit the ball's side in TurnAndPlay and then
 * played; an empty name or a missing effect shows nothing.
 */
namespace Ranvesh.Game.Battle;

public partial class DamageBall
{
    protected Particles? m_ParticleSystem;
    protected bool m_UseDownShadow;
    protected List<HitUnitSfx> m_HitUnitSfx = [];

    [Names("Sounds/SE/")]
    protected List<string> m_HitAudio = [];

    [Names("Sfx/")]
    protected string m_HitFloorSfx = "";

    [Names("Sfx/")]
    protected string m_DestroySfx = "";

    private float m_PSOriX;
    private Shadow? m_Shadow;

    public Particles? GetParticle => m_ParticleSystem;

    public override void SetSpriteFlip(Flip flip, bool set)
    {
        base.SetSpriteFlip(flip, set);
        if (flip != Flip.X || m_ParticleSystem?.Transform is not { } emitter)
            return;
        // Worked out from the stored m_PSOriX and not by negating the present value, so a repeated
        // call with the same flag changes nothing. Init must have read m_PSOriX first.
        emitter.LocalPosition = emitter.LocalPosition.WithX(set ? -m_PSOriX : m_PSOriX);
        emitter.LocalScale = Vector3.One.WithX(set ? -1 : 1);
    }

    public override void ChangeMoveDirection(Direction md, bool reset, UnitType unitType)
    {
        base.ChangeMoveDirection(md, reset, unitType);
        if (md == Direction.Down && reset)
            SetShadow();
    }

    /// <summary>Marks the floor where a falling ball will land.</summary>
    public void SetShadow()
    {
        // A ball has one shadow at a time: further calls leave the first where it is, until OnHide
        // clears the field.
        if (m_UseDownShadow)
            m_Shadow ??= DataManager.GetShadowObject(Transform.Position.WithY(fightMain.FloorHeight(m_DC.UseRoute)));
    }

    public HitUnitSfx? GetHitUnitSfx() => PickOne(m_HitUnitSfx);

    public void SfxPlay(string sfxName) => PlayAt(sfxName, Transform.Position);

    public void Sound() => fightMain.Audio(PickOne(m_HitAudio));

    public void SwitchParticle(bool on) => m_ParticleSystem?.SceneObject.SetActive(on);

    private static T? PickOne<T>(List<T> choices)
        where T : class =>
        choices switch
        {
            [] => null,
            [var only] => only,
            _ => choices[Rng.Range(0, choices.Count)],
        };

    /// <summary>
    /// The effect is picked anew for each target. One meant for the unit moves to the ball's
    /// position if the target is inactive, and there only the first hit shows it.
    /// </summary>
    private void ShowHit(DamageTarget target, Vector3 ballPosition, bool isFirst)
    {
        if (GetHitUnitSfx() is not { SfxName: not "" } effect)
            return;
        // An effect attached to a target that the hit has just put away would be parked with it.
        if (effect.ActingOnUnit && target.transform.SceneObject.IsActive)
            TurnAndPlay(DataManager.GetSfx(effect.SfxName, target.transform));
        else if (isFirst)
            PlayAt(effect.SfxName, ballPosition);
    }

    private void PlayAt(string sfxName, Vector3 position)
    {
        if (sfxName == "" || DataManager.GetSfx(sfxName) is not { } sfx)
            return;
        sfx.Transform.Position = position;
        TurnAndPlay(sfx);
    }

    private void TurnAndPlay(GameSFX? sfx)
    {
        sfx?.ParticleTurn(m_DC.Type);
        sfx?.Play();
    }

    /// <summary>A visual effect of a hit, shown on each target or once at the ball.</summary>
    public sealed class HitUnitSfx
    {
        [Names("Sfx/")]
        public string SfxName = "";
        public bool ActingOnUnit = true;
    }
}
