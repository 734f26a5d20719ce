/*
 * Shows one card's picture and reports a click on it to the owner given in Init. The item presses
 * itself first, and the owner then releases the others through ButtonPress. The index it reports
 * is the card's position in the whole list, not its place on the page.
 */
namespace Ranvesh.Game.Screens;

/// <summary>One place in the collection book's grid.</summary>
public sealed class IllustrationItem : Component
{
    public const int NoCard = -1;
    private const string PressedSprite = "UIIllustration_10";
    private const string ReleasedSprite = "UIIllustration_9";

    private readonly Picture m_Icon = null!;
    private readonly Button m_Button = null!;
    private readonly TweenScale m_TweenScale = null!;
    private Action<int, IllustrationItem>? m_CallBack;
    private bool m_Press;
    private int m_Index;

    public void Init(Action<int, IllustrationItem> callBack)
    {
        m_Button.Clicked = ButtonClick;
        m_CallBack = callBack;
    }

    public void SetData(int index, Drawing? texture, bool black)
    {
        SceneObject.SetActive(index != NoCard);
        if (index == NoCard)
            return;
        m_Index = index;
        m_Icon.Drawing = texture;
        m_Icon.Color = black ? Color.Black : Color.White;
    }

    public void ButtonClick()
    {
        // A second click on the pressed item is ignored, so a click cannot undo the selection.
        if (m_Press)
            return;
        ButtonPress(true);
        m_CallBack?.Invoke(m_Index, this);
    }

    public void ButtonPress(bool press)
    {
        // Redrawing a page calls this for all its items; without this test the scale tween would
        // play again on unchanged ones.
        if (press == m_Press)
            return;
        m_Press = press;
        m_Button.Background.Sprite = press ? PressedSprite : ReleasedSprite;
        m_TweenScale.Play(forward: press);
    }
}
