namespace Ranvesh.Game.Battle;

public sealed partial class AnimationTrigger
{
    /// <summary>What one attack throws, and from where. Content writes <c>{ ball, kind, sfx, sound, at }</c>.</summary>
    public readonly struct AniEvent(
        string? damageBall,
        DamageContent.DamageType damageType,
        string? sfx,
        string? audio,
        Vector3 pos
    )
    {
        private const string PlainBlow = "DamageBall_1";

        private readonly string? m_DamageBallPrefab = damageBall;
        private readonly DamageContent.DamageType m_DamageType = damageType;

        [Names("Sfx/")]
        private readonly string? m_SfxPrefab = sfx;

        [Names("Sounds/SE/")]
        private readonly string? m_Audio = audio;
        private readonly Vector3 m_Pos = pos;

        public static AniEvent Default => default;

        /// <summary>The ball's name. Some owners read it as a field object's, or as a card's identifier.</summary>
        public string DamageBallPrefab => string.IsNullOrEmpty(m_DamageBallPrefab) ? PlainBlow : m_DamageBallPrefab;
        public DamageContent.DamageType DamageType => m_DamageType;
        public string SfxPrefab => m_SfxPrefab ?? "";
        public string Audio => m_Audio ?? "";

        /// <summary>The offset from an owner that faces left.</summary>
        public Vector3 Pos => m_Pos;

        // The short names for content. The first three set one field, and tell the content check where to look.
        [Names("FightObject/")]
        public string Ball
        {
            init => m_DamageBallPrefab = value;
        }

        [Names("SpecialObject/")]
        public string Object
        {
            init => m_DamageBallPrefab = value;
        }

        public string Card
        {
            init => m_DamageBallPrefab = value;
        }

        public DamageContent.DamageType Kind
        {
            init => m_DamageType = value;
        }

        [Names("Sfx/")]
        public string Sfx
        {
            init => m_SfxPrefab = value;
        }

        [Names("Sounds/SE/")]
        public string Sound
        {
            init => m_Audio = value;
        }

        public Vector3 At
        {
            init => m_Pos = value;
        }
    }
}
