namespace Ranvesh.Game.Screens;

public sealed partial class UIBank
{
    private const int m_ConsumeMoney = 50;

    /// <summary>The paid draws that earn one for a video.</summary>
    private const int m_UseLimit = 3;

    /// <summary>How often a paid draw is made among the locked cards alone.</summary>
    private const float LockedOnlyChance = 0.1f;

    /// <summary>The first three paid draws, then the first video draw: two pairs that combine.</summary>
    private static readonly string[] m_TeachingGift = ["Unit_h53849", "Unit_a15588", "Unit_z28381", "Unit_f71733"];

    private readonly List<BaseCardInterface> m_RewardCards = [];

    /// <summary>From the tap on a draw button until the card appears, or the video fails.</summary>
    private bool m_InAnimation;

    public void Gacha(GachaType type)
    {
        if (m_InAnimation)
            return;
        if (type == GachaType.Money)
            DrawForGold();
        else if (type == GachaType.AD)
            DrawForVideo();
    }

    /// <summary>The identifier of the card that the next such draw is bound to give; empty for none.</summary>
    public string CheckUnlockTeachingGift(bool isAD) =>
        (isAD ? m_TeachingGift[^1..] : m_TeachingGift[..^1]).FirstOrDefault(id => !m_Save.UnlockCardContains(id), "");

    /// <summary>A clip event.</summary>
    public void PlaySound(string name) => audioManager.PlayOneShot(name, AudioManager.CategoryType.UI);

    private void DrawForGold()
    {
        if (main.StorageScore < m_ConsumeMoney)
        {
            YesModalViewWindow.ShowPopup(Localisation.Get("InsufficientGold"), yes: null);
            return;
        }
        StartMachine(isAD: false);
    }

    private void DrawForVideo()
    {
        var missing = m_UseLimit - m_Save.GashaponCount;
        if (missing > 0)
            YesModalViewWindow.ShowPopup(
                missing == 1 ? Localisation.Get("Preposition_One") : LocalizationUtils.Format("Preposition", missing),
                yes: null
            );
        else if (CheckUnlockTeachingGift(isAD: true).Length > 0)
            StartMachine(isAD: true);
        else
        {
            m_InAnimation = true;
            adControl.LoadRewardAd(VideoFailed, adControl.ShowRewardAd, () => StartMachine(isAD: true));
        }
    }

    private void VideoFailed(int code)
    {
        m_InAnimation = false;
        Videos.ShowError(code);
    }

    /// <summary>The draw is paid, rolled and given at once, and saved whole; the machine then shows what it gave.</summary>
    private void StartMachine(bool isAD)
    {
        m_InAnimation = true;
        var card = Draw(isAD);
        var known = card?.Unlock == true;
        if (!isAD)
            main.StorageScore -= m_ConsumeMoney;
        m_Save.GashaponCount += isAD ? -m_UseLimit : 1;
        if (card is not null)
            Award(card);
        main.Save();
        UpdateStorageScore(CurrentBalance);
        UpdateADTips();
        PlaySound("Item Purchase (2)");
        m_UIAnimation.PlayAnimationClip(
            isAD ? "UIBank_Gacha_2" : "UIBank_Gacha",
            () =>
            {
                if (card is not null)
                    Show(card, known);
                m_InAnimation = false;
            }
        );
    }

    private BaseCardInterface? Draw(bool isAD)
    {
        var picker = RandomMachine.Acquire();
        foreach (var (candidate, weight) in Candidates(isAD))
            picker.Add(candidate, weight);
        var card = picker.Get(1, RandomMachine.Type.Normal) is [BaseCardInterface drawn] ? drawn : null;
        RandomMachine.Release(picker);
        return card;
    }

    private IEnumerable<(BaseCardInterface Card, int Weight)> Candidates(bool isAD)
    {
        if (DataManager.GetIdObject<BaseCard>(CheckUnlockTeachingGift(isAD)) is { } gift)
            return [(gift, 1)];
        var locked = m_RewardCards.FindAll(card => !card.Unlock);
        return locked.Count > 0 && (isAD || Rng.Range(0f, 1f) <= LockedOnlyChance)
            ? locked.Select(card => (card, card.Weight(1)))
            : m_RewardCards.Select(card => (card, card.Weight(0)));
    }

    private void Award(BaseCardInterface card)
    {
        if (card.Unlock)
            main.AddPlayerTeam(card);
        else
            m_Save.AddUnlockCard(card.ID);
    }

    private void Show(BaseCardInterface card, bool known)
    {
        m_Reward[(int)(known ? RewardType.Old : RewardType.New)].Show(card);
        if (!known)
            Reveal(card);
        PlaySound("Special & Powerup (13)");
    }
}
