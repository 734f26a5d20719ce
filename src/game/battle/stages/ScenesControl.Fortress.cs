namespace Ranvesh.Game.Battle;

public partial class ScenesControl
{
    /// <summary>What stands at one end of the field, and how it looks whole, damaged and in ruins.</summary>
    public sealed class Fortress
    {
        private const float DamagedAt = 0.5f;

        public SceneObject Object { get; init; } = null!;
        public UnitHitEffect? HitEffect { get; init; }
        public Sprite? SpriteRenderer { get; init; }
        public Transform? SfxPoint { get; init; }

        /// <summary>A drawing for each state of damage.</summary>
        public IReadOnlyList<Drawing> Sprites { get; init; } = [];

        /// <summary>An object for each state of damage, such as its smoke.</summary>
        public IReadOnlyList<SceneObject> ObjectStage { get; init; } = [];

        public Boss? Boss { get; private init; }

        public static Fortress Of(Boss boss, Transform? sfxPoint) =>
            new()
            {
                Object = boss.SceneObject,
                HitEffect = boss.SceneObject.GetInChildren<UnitHitEffect>(),
                SpriteRenderer = boss.SceneObject.GetInChildren<Sprite>(),
                SfxPoint = sfxPoint,
                Sprites = (boss as BossFortress)?.GetFortressSprites ?? [],
                ObjectStage = (boss as BossFortress)?.GetObjectStage ?? [],
                Boss = boss,
            };

        public void Init()
        {
            if (HitEffect is null || SpriteRenderer is null)
                return;
            // The last battle may have ended in the middle of a flash.
            HitEffect.Clear();
            HitEffect.Init(SpriteRenderer);
        }

        public void ShowDamage(float hpScale)
        {
            if (Sprites.Count == 0 || SpriteRenderer is null)
                return;
            var state = hpScale switch
            {
                > DamagedAt => 0,
                > 0 => 1,
                _ => 2,
            };
            SpriteRenderer.Drawing = Sprites[Math.Min(state, Sprites.Count - 1)];
            if (state >= ObjectStage.Count)
                return;
            for (var i = 0; i < ObjectStage.Count; i++)
                ObjectStage[i].SetActive(i == state);
        }
    }
}
