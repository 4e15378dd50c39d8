/*
 * Runs the splash scene past its length and checks that the main menu follows and that sound off
 * leaves no audible chime.
 */
namespace Podium.Game.Tests.Menus;

public sealed class SplashTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Splash_chime_follows_the_sound_switch(bool soundOn, int audibleChimes)
    {
        using var t = new GameTestHost();
        t.Use(() => t.Audio.SetVolume(soundOn));
        t.Load(SplashScene.Name);
        t.Seconds(SplashScene.Length + 0.1f);
        Assert.Equal(SharedScenes.MainMenu, t.ActiveScene);
        // A play recorded at volume 0 is not counted, so a muted chime gives 0.
        Assert.Equal(audibleChimes, t.Speaker.History.Count(p => p.clip == MenuSounds.Splash.name && p.volume > 0f));
    }
}
