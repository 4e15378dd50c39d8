using Podium.Game;

namespace Podium.Game.Tests.Menus;

public class GameIconsTests
{
    [Fact]
    public void EveryGameHasItsOwnIcon()
    {
        var games = Enum.GetValues<OlympicGames>();
        var icons = games.Select(GameIcons.For).ToList();
        Assert.All(icons, icon => Assert.NotEmpty(icon.Shapes));
        Assert.Equal(games.Length, icons.Select(i => i.name).Distinct().Count());
        Assert.Equal(games.Length, icons.Select(i => string.Join(";", i.Shapes)).Distinct().Count());
    }

    [Fact]
    public void AnUnknownGameFallsBackToTheFirstIcon() =>
        Assert.Same(GameIcons.For(OlympicGames.BASKETBALL), GameIcons.For((OlympicGames)99));
}
