using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The picture of each game, shown on its menu button, in the single-game popup, the tutorial window and
/// the Olympics windows. Each icon is a flat pictogram on a rounded tile in the game's own colour.
/// </summary>
public static class GameIcons
{
    private static readonly Dictionary<OlympicGames, Action<SpritePainter>> Painters = new()
    {
        [OlympicGames.BASKETBALL] = BasketballIcon.Paint,
        [OlympicGames.ARCHERY] = ArcheryIcon.Paint,
        [OlympicGames.HORSE_RIDING] = HorseRidingIcon.Paint,
        [OlympicGames.HOCKEY] = HockeyIcon.Paint,
        [OlympicGames.ATHLETICS] = AthleticsIcon.Paint,
        [OlympicGames.SUMO] = SumoIcon.Paint,
        [OlympicGames.TENNIS] = TennisIcon.Paint,
        [OlympicGames.SWIMMING] = SwimmingIcon.Paint,
        [OlympicGames.LONG_JUMP] = LongJumpIcon.Paint,
        [OlympicGames.FENCING] = FencingIcon.Paint,
        [OlympicGames.DIVING] = DivingIcon.Paint,
        [OlympicGames.KAYAK] = KayakIcon.Paint,
        [OlympicGames.KARATE] = KarateIcon.Paint,
        [OlympicGames.CLIMBING] = ClimbingIcon.Paint,
        [OlympicGames.SOCCER] = SoccerIcon.Paint,
    };

    // Sprites are immutable recipes, so one set serves every host; the renderer caches the painted textures.
    private static readonly Dictionary<OlympicGames, Sprite> Made = new();
    private static readonly Lock MadeLock = new();

    /// <summary>The icon of <paramref name="game"/>; a value outside the enumeration gets the first game's icon.</summary>
    public static Sprite For(OlympicGames game)
    {
        if (!Painters.ContainsKey(game)) game = OlympicGames.BASKETBALL;
        lock (MadeLock)
        {
            if (!Made.TryGetValue(game, out var sprite))
                Made[game] = sprite = Sprite.Create("Icon_" + game, IconPainter.Size, IconPainter.Size, Painters[game]);
            return sprite;
        }
    }
}
