namespace Ranvesh.Game.Screens;

/// <summary>Tells parents what is in the game.</summary>
public sealed class UIAge_appropriateWindow : NoticeWindow;
