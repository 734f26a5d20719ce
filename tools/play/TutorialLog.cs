namespace Ranvesh.Tools;

/// <summary>Watches a game frame by frame, and notes how low the player's fortress fell in each tutorial battle.</summary>
internal sealed class TutorialLog
{
    private TutorialResult? current;

    public List<TutorialResult> Lessons { get; } = [];

    public void Observe()
    {
        if (!FightMain.HaveFightMain || FightMain.Instance is not { IsTeaching: true, mainI: VirtualMain lesson } fight)
        {
            current = null;
            return;
        }
        var hp = fight.FriendlyHp;
        if (current is null || current.Lesson != lesson.UseTeaching)
        {
            current = new TutorialResult
            {
                Lesson = lesson.UseTeaching,
                Hp = hp,
                LowestHp = hp,
            };
            Lessons.Add(current);
        }
        // The script mends a fallen fortress at once: any rise in its HP is such a mend.
        if (hp > current.Hp)
            current.Refills++;
        current.Hp = hp;
        current.LowestHp = Math.Min(current.LowestHp, hp);
    }
}

/// <summary>One tutorial battle: the lowest HP of the player's fortress, and how often the script mended it.</summary>
public sealed class TutorialResult
{
    public VirtualMain.Teaching Lesson { get; init; }

    /// <summary>As last seen.</summary>
    public int Hp { get; set; }
    public int LowestHp { get; set; }
    public int Refills { get; set; }
}
