namespace Podium.Game;

/// <summary>Raised after the interface language is set.</summary>
public delegate void ChangeLanguage();
