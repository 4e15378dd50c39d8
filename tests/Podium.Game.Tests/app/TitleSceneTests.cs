/*
 * Drives the title scene through key presses and autoplay, checking the press counter, its label
 * and the chime. Two tests load the scene alone in a GameTestHost, while the last goes through
 * PodiumGame.Install to check that the name leads there.
 */
using Podium.Engine;

namespace Podium.Game.Tests;

public class TitleSceneTests
{
    [Theory]
    [InlineData(Key.Z)]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Key_of_the_button_rings_the_chime_and_counts(Key key)
    {
        using var game = new GameTestHost();
        game.Load(TitleScene.Name, TitleScene.Build);
        game.Frames(2);
        for (var i = 0; i < 2; i++)
        {
            game.PressKey(key);
            game.Frames(2);
        }
        var screen = game.Get<TitleScreen>();
        Assert.Equal(2, screen.m_presses);
        Assert.Equal("Rung 2 times", screen.m_counter.text);
        // Filtering by clip name keeps other sounds out of the count.
        Assert.Equal(2, game.Speaker.History.Count(p => p.clip == screen.Chime.name));
    }

    [Fact]
    public void Autoplay_presses_the_button_on_its_own()
    {
        using var game = new GameTestHost(options: new GameLaunchOptions { Autoplay = true });
        game.Load(TitleScene.Name, TitleScene.Build);
        // The extra half second puts the check safely past the third press but before a fourth.
        game.Seconds(TitleScreen.AutoplayInterval * 3 + 0.5f);
        Assert.Equal(3, game.Get<TitleScreen>().m_presses);
    }

    [Fact]
    public void Title_is_reachable_by_name_with_the_persistent_manager()
    {
        using var dir = new TempDir();
        using var host = new EngineHost(new EngineHostOptions { DataDir = dir.Path });
        PodiumGame.Install(host, new GameLaunchOptions { Scene = TitleScene.Name });
        // No frame is stepped, so the scene must be active when Install returns.
        Assert.Equal(TitleScene.Name, host.SceneManager.ActiveScene.name);
        Assert.NotNull(GameManager.Instance);
    }
}
