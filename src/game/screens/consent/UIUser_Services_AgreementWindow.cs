namespace Ranvesh.Game.Screens;

/// <summary>Says what the player may expect of the game.</summary>
public sealed class UIUser_Services_AgreementWindow : AgreementWindow;
