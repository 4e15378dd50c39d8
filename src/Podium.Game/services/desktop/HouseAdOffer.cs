namespace Podium.Game;

/// <summary>
/// What a house ad promotes: a way to play that the session is not already playing, so nobody in a
/// two-player match is told to go and find a friend.
/// </summary>
public sealed record HouseAdOffer(string Title, string Text)
{
    public static readonly HouseAdOffer TwoPlayers = new("AD_INTERSTITIAL_TITLE", "AD_INTERSTITIAL_TEXT");
    public static readonly HouseAdOffer Olympics = new("AD_REWARDED_TITLE", "AD_BANNER_OLYMPICS");
    public static readonly HouseAdOffer AllSports = new("AD_SPORTS_TITLE", "AD_SPORTS_TEXT");

    /// <summary>Two players for one player; the Olympics for two; every sport for two already in the Olympics.</summary>
    public static HouseAdOffer For(PlayerAmount players, GameModes mode) =>
        players != PlayerAmount.TWO_PLAYERS ? TwoPlayers
        : mode != GameModes.OLYMPICS ? Olympics
        : AllSports;

    /// <summary>The offer for the session the game manager holds now (the two-player offer when there is none).</summary>
    public static HouseAdOffer Now() => GameManager.Instance is { } m ? For(m.m_currentPlayerAmount, m.m_currentGameMode) : TwoPlayers;
}
