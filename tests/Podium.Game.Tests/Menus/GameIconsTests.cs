/*
 * Checks that GameIcons.For gives each game a non-empty icon of its own and answers an undefined
 * game value with the basketball icon.
 */
using Podium.Game;

namespace Podium.Game.Tests.Menus;

public class GameIconsTests
{
    [Fact]
    public void Every_game_has_its_own_icon()
    {
        var games = Enum.GetValues<OlympicGames>();
        var icons = games.Select(GameIcons.For).ToList();
        Assert.All(icons, icon => Assert.NotEmpty(icon.Shapes));
        Assert.Equal(games.Length, icons.Select(i => i.name).Distinct().Count());
        // Comparing the joined shapes catches one drawing used under two names.
        Assert.Equal(games.Length, icons.Select(i => string.Join(";", i.Shapes)).Distinct().Count());
    }

    [Fact]
    public void An_unknown_game_falls_back_to_the_first_icon() =>
        Assert.Same(GameIcons.For(OlympicGames.BASKETBALL), GameIcons.For((OlympicGames)99));
}
