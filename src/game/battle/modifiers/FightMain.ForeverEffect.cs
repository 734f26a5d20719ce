namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    /// <summary>The modifiers that last from their card's play to the end of the battle.</summary>
    [Flags]
    public enum ForeverEffectType
    {
        None = 0,
        Bluecoin = 1,
        Redcoin = 2,
        Indigocoin = 4,
        Purplecoin = 8,
        Greencoin = 16,
        Pinkpotion = 32,
        Whitecandle = 64,
        Redcandle = 128,
        Greencandle = 256,
        Evilghost = 512,
        Speedmachine = 1024,
    }

    /// <summary>A battle-long modifier with its card's numbers and a counter. The keep time is a period or a chance.</summary>
    public readonly record struct ForeverEffect(
        ForeverEffectType Type,
        float EffectKeepTime,
        float EffectStrength,
        float CurrentValue
    )
    {
        public static ForeverEffect Default => default;

        public bool IsNull => Type == ForeverEffectType.None;

        public static ForeverEffect Get(ForeverEffectType type, float keepTime, float strength) =>
            new(type, keepTime, strength, 0);

        public static ForeverEffect operator +(ForeverEffect effect, float value) =>
            effect with
            {
                CurrentValue = effect.CurrentValue + value,
            };

        public static ForeverEffect operator -(ForeverEffect effect, float value) =>
            effect with
            {
                CurrentValue = MathF.Max(effect.CurrentValue - value, 0),
            };
    }
}
