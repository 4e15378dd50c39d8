namespace Podium.Game.Games.Aim.AR;

/// <summary>Sizes the score display.</summary>
public sealed class AR_ScoreSizer : AR_UniformSizer { }
