namespace Podium.Game.Tests.Menus;

public class StartSceneTests
{
    [Theory]
    [InlineData(null, null, "Splash")]                                    // a plain start shows the splash, then the menu
    [InlineData(OlympicGames.SUMO, GameModes.SINGLE_GAME, "SumoScene")]    // a preset single game goes straight in
    [InlineData(OlympicGames.SUMO, null, "SumoScene")]
    [InlineData(OlympicGames.SUMO, GameModes.OLYMPICS, "OlympicsMenu")]    // a series is not one game's scene: it starts drawn
    public void Run_starts_where_the_command_line_asks(OlympicGames? game, GameModes? mode, string expected) =>
        Assert.Equal(expected, PodiumGame.StartScene(new GameLaunchOptions { Game = game, Mode = mode }));
}
