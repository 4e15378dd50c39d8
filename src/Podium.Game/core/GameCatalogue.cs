namespace Podium.Game;

/// <summary>
/// The catalogue of the fifteen games as scene data of the game manager: title and description codes, icon,
/// scene name. A game is available once it has a descriptor; its descriptor names its scene.
/// </summary>
public static class GameCatalogue
{
    /// <summary>The menu lists games in this order, available ones first.</summary>
    private static readonly OlympicGames[] MenuOrder =
    {
        OlympicGames.SUMO, OlympicGames.KARATE, OlympicGames.FENCING, OlympicGames.TENNIS, OlympicGames.HOCKEY,
        OlympicGames.ATHLETICS, OlympicGames.SWIMMING, OlympicGames.HORSE_RIDING, OlympicGames.LONG_JUMP,
        OlympicGames.KAYAK, OlympicGames.ARCHERY, OlympicGames.DIVING, OlympicGames.BASKETBALL,
        OlympicGames.SOCCER, OlympicGames.CLIMBING,
    };

    public static List<GameInfo> Build(IReadOnlyList<GameDescriptor> descriptors) =>
        Enum.GetValues<OlympicGames>().Select(game =>
        {
            var descriptor = descriptors.FirstOrDefault(d => d.game == game);
            return new GameInfo
            {
                m_game = game,
                m_titleCode = TitleCode(game),
                m_icon = GameIcons.For(game),
                m_sceneName = descriptor?.sceneName ?? DefaultSceneName(game),
                m_descriptionTextsCodes = new List<string> { DescriptionCode(game) },
                m_visible = true,
                m_available = descriptor != null,
            };
        }).ToList();

    public static List<OlympicGames> Order(List<GameInfo> catalogue) =>
        MenuOrder.OrderByDescending(g => catalogue.Any(e => e.m_game == g && e.m_available)).ToList();

    public static string TitleCode(OlympicGames game) => "TITLE_" + game;
    public static string DescriptionCode(OlympicGames game) => "DESC_" + game;

    /// <summary>"HORSE_RIDING" → "HorseRidingScene".</summary>
    public static string DefaultSceneName(OlympicGames game) =>
        string.Concat(game.ToString().Split('_').Select(w => w[..1] + w[1..].ToLowerInvariant())) + "Scene";
}
