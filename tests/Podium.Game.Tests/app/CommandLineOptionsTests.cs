/*
 * Checks how command line text becomes launch settings. CommandLineOptions.Parse either returns a
 * filled options object or throws UsageException, and the tests hold it to both outcomes. A scene
 * name is tested one step later, at PodiumGame.StartScene, which throws its own exception type.
 * The tests share no state, so they can run in any order.
 */
using Podium.Game;

namespace Podium.Game.Tests;

public class CommandLineOptionsTests
{
    /// <summary>
    /// Each row pairs a bad command line with text the message must contain. 99999999999 does not
    /// fit an int, "5" is refused although it could be read as an enum number, and a flag such as
    /// --headless takes no value. In "--report --headless" the second word counts as an option, not
    /// as the file name. A repeated option is refused even when each value is good.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "'--bogus'")]
    [InlineData(new[] { "-h" }, "'-h'")]
    [InlineData(new[] { "--seed" }, "--seed")]
    [InlineData(new[] { "--seed", "seven" }, "--seed")]
    [InlineData(new[] { "--seed", "99999999999" }, "--seed")]
    [InlineData(new[] { "--seconds", "-3" }, "--seconds")]
    [InlineData(new[] { "--seconds", "0" }, "--seconds")]
    [InlineData(new[] { "--seconds", "NaN" }, "--seconds")]
    [InlineData(new[] { "--frames", "1.5" }, "--frames")]
    [InlineData(new[] { "--frames", "0" }, "--frames")]
    [InlineData(new[] { "--players", "3" }, "--players")]
    [InlineData(new[] { "--mode", "marathon" }, "--mode")]
    [InlineData(new[] { "--game", "CURLING" }, "--game")]
    [InlineData(new[] { "--game", "5" }, "--game")]
    [InlineData(new[] { "--lang", "DE" }, "--lang")]
    [InlineData(new[] { "--report", "--headless" }, "--report")]
    [InlineData(new[] { "--headless=yes" }, "--headless")]
    [InlineData(new[] { "--monkey=1" }, "--monkey")]
    [InlineData(new[] { "--seed", "1", "--seed", "2" }, "--seed")]
    [InlineData(new[] { "--headless", "--screenshot", "x.png" }, "--screenshot")]
    [InlineData(new[] { "--window", "540" }, "--window")]
    [InlineData(new[] { "--window", "540x0" }, "--window")]
    [InlineData(new[] { "--window", "-540x960" }, "--window")]
    [InlineData(new[] { "--window", "99999x960" }, "--window")]
    public void Bad_command_line_is_refused_naming_the_option(string[] args, string named)
    {
        // Throws accepts exactly this type, so a FormatException or OverflowException leaking out
        // of number parsing fails the row.
        var e = Assert.Throws<UsageException>(() => CommandLineOptions.Parse(args));
        Assert.Contains(named, e.Message);
        // The message has to stay on one line.
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void Every_option_is_read_in_both_forms()
    {
        // Mixes "--name value" with "--name=value". Lower case sumo and fr must come back as SUMO
        // and FR, and "-7" and "-" must be taken as values despite their leading dash.
        var o = CommandLineOptions.Parse(new[]
        {
            "--scene", "Title", "--game=sumo", "--players", "2", "--mode", "olympics", "--autoplay", "--monkey", "--headless",
            "--seconds", "12.5", "--frames=300", "--seed", "-7", "--data-dir", "/tmp/p", "--lang", "fr", "--report", "-",
            "--window=540x1260",
        });
        Assert.Equal((540, 1260), (o.WindowWidth, o.WindowHeight));
        Assert.Equal("Title", o.Launch.Scene);
        Assert.Equal(OlympicGames.SUMO, o.Launch.Game);
        Assert.Equal(PlayerAmount.TWO_PLAYERS, o.Launch.Players);
        Assert.Equal(GameModes.OLYMPICS, o.Launch.Mode);
        Assert.True(o.Launch.Autoplay);
        Assert.True(o.Monkey);
        Assert.True(o.Headless);
        Assert.Equal(12.5, o.Seconds);
        Assert.Equal(300, o.Frames);
        Assert.Equal(-7, o.Seed);
        Assert.Equal("/tmp/p", o.DataDir);
        Assert.Equal("FR", o.Launch.Language);
        // A report path of "-" means standard output.
        Assert.True(o.ReportToStdout);
    }

    [Fact]
    public void Usage_lists_every_option()
    {
        foreach (var name in new[] { "--scene", "--game", "--players", "--mode", "--autoplay", "--monkey", "--list-games", "--headless", "--seconds", "--frames",
                     "--seed", "--data-dir", "--lang", "--screenshot", "--report", "--help" })
            Assert.Contains(name, CommandLineOptions.Usage);
    }

    [Fact]
    public void Unknown_start_scene_lists_the_known_scenes()
    {
        // The options are built by hand, so Parse plays no part and the error has to come from
        // StartScene itself.
        var e = Assert.Throws<UnknownSceneException>(() => PodiumGame.StartScene(new GameLaunchOptions { Scene = "Nowhere" }));
        Assert.Contains("'Nowhere'", e.Message);
        Assert.Contains(SplashScene.Name, e.Message);
    }
}
