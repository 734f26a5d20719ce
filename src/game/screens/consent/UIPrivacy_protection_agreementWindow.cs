namespace Ranvesh.Game.Screens;

/// <summary>Says what the game stores and sends.</summary>
public sealed class UIPrivacy_protection_agreementWindow : AgreementWindow;
