namespace Podium.Game.Games.Aim.AR;

/// <summary>Sizes the target board.</summary>
public sealed class AR_BoardSizer : AR_UniformSizer { }
