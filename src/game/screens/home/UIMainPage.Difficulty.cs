/*
 * Changes the difficulty and shows it in the highlighted button and in the picture of the enemy's
 * city. InitDifficulty wires the buttons and draws the current difficulty without any flight. A
 * click reaches DifficultyButton, which starts the tween and leaves the second half of the work in
 * m_DevilCityTpOnFinished. The tween's Finished event runs that action, which changes the picture
 * while the city is away.
 */
namespace Ranvesh.Game.Screens;

public sealed partial class UIMainPage
{
    private const string ChosenSprite = "UIMainPage_67";
    private const string UnchosenSprite = "UIMainPage_68";

    private static readonly DifficultyLevel[] Difficulties = Enum.GetValues<DifficultyLevel>();
    private static readonly string[] CitySprites = ["UIMainPage_59", "UIMainPage_60", "UIMainPage_61"];

    /// <summary>The three buttons, then the objects with the city's tween and its picture.</summary>
    private readonly SceneObject[] m_DifficultySetting = null!;
    private Action? m_DevilCityTpOnFinished;

    private TweenPosition DevilCityTP => m_DifficultySetting[3].Require<TweenPosition>();
    private Picture DevilCitySprite => m_DifficultySetting[4].Require<Picture>();

    /// <summary>The enemy's city flies off, and comes back as it looks at the new difficulty.</summary>
    public void DifficultyButton(DifficultyLevel type)
    {
        if (!main.SetDifficulty(type))
            return;
        UpdateDifficultyHighLight(type);
        m_DevilCityTpOnFinished = () =>
        {
            DevilCityTP.PlayReverse();
            UpdateDifficultyIcon(type);
            // Finished stays subscribed for good, so without this a Finished event after the way
            // back would start the reverse again.
            m_DevilCityTpOnFinished = null;
            UIBlockWindow.Switch(false);
        };
        // Holds off clicks during the flight out, so that a second choice cannot replace the
        // pending action.
        UIBlockWindow.Switch(true);
        DevilCityTP.PlayForward();
    }

    public void DevilCityTpOnFinished() => m_DevilCityTpOnFinished?.Invoke();

    public void UpdateDifficultyHighLight(DifficultyLevel type)
    {
        // Uses the enum's values as indexes, so they must stay within the three buttons: entries 3
        // and 4 hold the tween and the picture.
        foreach (var level in Difficulties)
            m_DifficultySetting[(int)level].Require<Picture>().Sprite = level == type ? ChosenSprite : UnchosenSprite;
    }

    public void UpdateDifficultyIcon(DifficultyLevel type)
    {
        // A difficulty without an entry in CitySprites gives an empty name instead of an index
        // error.
        DevilCitySprite.Sprite = CitySprites.ElementAtOrDefault((int)type) ?? "";
        DevilCitySprite.UseNaturalSize();
    }

    private void InitDifficulty()
    {
        foreach (var level in Difficulties)
        {
            var button = m_DifficultySetting[(int)level];
            button.Require<Button>().Clicked += () => DifficultyButton(level);
            AddTooltip(button.Require<PointerListener>(), InformationControl.Direction.Left, level);
        }
        DevilCityTP.Finished += DevilCityTpOnFinished;
        UpdateDifficultyHighLight(main.Difficulty);
        UpdateDifficultyIcon(main.Difficulty);
    }
}
