namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    /// <summary>A bonus that waits a few seconds for the next unit the player places.</summary>
    public struct NextUnitEffect
    {
        public float ReciprocalMin;
        public float ReciprocalMax;
        public UseType Type;
        public SpecialState AdditionalState;
        public string Icon;
        public Action<float>? UpdateIcon;

        public enum UseType
        {
            IsState,
            Double,
        }

        public static NextUnitEffect Default => new() { Icon = "" };

        public readonly bool IsZero => ReciprocalMin <= 0;

        /// <summary>Lets time pass, which also fades the icon.</summary>
        public static NextUnitEffect operator -(NextUnitEffect effect, float time)
        {
            effect.ReciprocalMin -= time;
            effect.UpdateIcon?.Invoke(effect.ReciprocalMin / effect.ReciprocalMax);
            return effect;
        }

        public void SetReciprocal(float time) => ReciprocalMin = ReciprocalMax = time;
    }
}
