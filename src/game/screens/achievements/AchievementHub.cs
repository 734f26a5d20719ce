namespace Ranvesh.Game.Screens;

/// <summary>The plaques that hang side by side in the list of achievements.</summary>
public sealed class AchievementHub : Component
{
    public const string Path = "UI/AchievementHub";

    private readonly AchievementContent[] m_AC = null!;

    public static AchievementHub GetHub() =>
        DataManager.GetResources<AchievementHub>(Path)
        ?? throw new InvalidOperationException($"There is no template '{Path}'.");

    public static int AcCount() => GetHub().m_AC.Length;

    public void GetAC(List<AchievementContent> list) => list.AddRange(m_AC);
}
