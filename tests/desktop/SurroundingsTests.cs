namespace Ranvesh.Desktop.Tests;

/// <summary>A battle in a real window, on a desktop unlike the developer's.</summary>
public sealed class SurroundingsTests : IDisposable
{
    private readonly Household home = new();

    public void Dispose() => home.Dispose();

    /// <summary>Both locales write a half as 0,5, and the Turkish one has its own capital of i.</summary>
    [Theory]
    [InlineData("de_DE", 1024, 768)]
    [InlineData("tr_TR", 1700, 900)]
    public void ABattleGoesOnUnderAForeignLocaleResizedAndMinimised(string language, int width, int height)
    {
        var locale = $"{language}.UTF-8";
        Shell.Run("localedef", "-i", language, "-f", "UTF-8", Path.Join(home.Folder, locale));
        (home.Settings["LOCPATH"], home.Settings["LANG"], home.Settings["LC_ALL"]) = (home.Folder, locale, locale);
        home.MoveIn();
        var pages = new FrontPages();
        using var window = new RealWindow(home.Settings, Household.Ready);
        pages.StartRun(window);
        window.Game.WaitUntil(() => home.Read().HasRun, () => "The run was not saved.");
        var size = new Vector2(width, height);
        var battle = new FirstBattle(home, size);
        battle.Enter(window);

        window.Resize(size);
        window.WaitToSee(battle.PauseButton);
        battle.PlayCard(window);
        window.Minimise();
        window.Restore();
        battle.PlayCard(window);

        Assert.Equal(0, window.Close());
        Assert.DoesNotMatch("Warning|Error", window.Game.Log);
    }
}
