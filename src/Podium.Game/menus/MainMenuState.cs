namespace Podium.Game;

/// <summary>Which popup of the main menu is open.</summary>
public enum MainMenuState { NORMAL = 0, SETTINGS = 1, EXIT_PROMPT = 2, OLYMPICS_MODE = 3, SINGLEGAME_MODE = 4 }
