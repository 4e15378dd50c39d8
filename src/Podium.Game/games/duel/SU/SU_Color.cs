namespace Podium.Game.Games.Duel.SU;

/// <summary>The three colours of the signal and of the buttons; also the index into every per-colour table.</summary>
public enum SU_Color { PURPLE = 0, GREEN = 1, YELLOW = 2 }
