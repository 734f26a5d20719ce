/*
 * Shows a card in the collection book through the base panel, or as a shadow with "???" for name
 * and text while its IllustrationUnlock is false. A null card takes the base path too.
 */
namespace Ranvesh.Game.Screens;

/// <summary>The collection's panel, which shows only the shadow of a card that the player has not met.</summary>
public sealed class IllustrationCardContent : UICardContentBase
{
    private const string Unknown = "???";

    public override void SetData(BaseCardInterface? card)
    {
        if (card is { IllustrationUnlock: false })
            ShowShadow(card);
        else
            base.SetData(card);
        // Comes after both branches, so the main picture is set last and also gives the blackened
        // shadow its shape.
        GetUITexture.Drawing = card?.MainIcon;
    }

    private void ShowShadow(BaseCardInterface card)
    {
        Card = card;
        SetStringValue(StringType.Name, Unknown);
        SetStringValue(StringType.Info, Unknown);
        SetStringValue(StringType.Consume, "");
        SetStringValue(StringType.RoleDetails, "");
        ShowMarks(card);
        GetUITexture.Color = Color.Black;
        SwitchStyle(effect: true);
        SceneObject.SetActive(true);
        // The bars would give away the figures of a card not yet met.
        ValueObj?.SetActive(false);
    }
}
