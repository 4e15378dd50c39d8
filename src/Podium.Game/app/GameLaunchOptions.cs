namespace Podium.Game;

/// <summary>What the command line asks of a run.</summary>
public sealed record GameLaunchOptions
{
    /// <summary>Scene to start at (the persistent game manager is created first); null = the normal start.</summary>
    public string Scene { get; init; }
    public OlympicGames? Game { get; init; }
    public PlayerAmount? Players { get; init; }
    public GameModes? Mode { get; init; }
    /// <summary>Built-in players play every human seat and press on through end windows.</summary>
    public bool Autoplay { get; init; }
    /// <summary>"EN", "ES", "PT", "FR" or "IT" for this run; null = the stored or system language.</summary>
    public string Language { get; init; }
}
