namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    /// <summary>A card on the conveyor, with its button and the seconds that it has left there.</summary>
    public sealed class CardPile(BaseCardInterface card, ShortcutButton button)
    {
        private const float FadeTime = 2;

        public BaseCardInterface Card { get; } = card;
        public ShortcutButton Button { get; } = button;
        public float Time { get; private set; } = card.DisappearTime;
        public bool AlphaStart { get; private set; }
        public bool End => Time <= 0;

        public void CountDown(float seconds)
        {
            Time -= seconds;
            if (AlphaStart || Time > FadeTime)
                return;
            AlphaStart = true;
            Button.FadeStart();
        }
    }
}
