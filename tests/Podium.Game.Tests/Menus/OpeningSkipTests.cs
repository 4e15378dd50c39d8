/*
 * Checks the opening, from splash to a menu that takes input, both cut short by a press and left
 * to run. The first two tests load the splash and time the rest through
 * SecondsUntilTheMenuTakesInput, while the last loads the menu and clicks during its intro. Sounds
 * played, flags and stored values then show that skipping still raised what the full opening
 * raises.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Menus;

public sealed class OpeningSkipTests
{
    private const string AllGames = MainMenuScene.CanvasName + "/" + MainMenuAnimations.AllGamesButton;

    private static int Played(GameTestHost t, AudioClip clip) => t.Speaker.History.Count(p => p.clip == clip.name);

    /// <summary>Frames until the menu takes input, or null after the whole opening's length and more.</summary>
    private static float? SecondsUntilTheMenuTakesInput(GameTestHost t, Action after1stFrame)
    {
        // Lets the loaded scene run once before the press. The time returned leaves out this frame
        // and any that the press itself runs.
        t.Frames(1);
        after1stFrame();
        for (var s = 0f; s < 15f; s += GameTestHost.Frame)
        {
            if (t.Use(() => MainMenu.Instance != null && MainMenu.Instance.IsInteractable)) return s;
            t.Frames(1);
        }
        // Null means it never became ready, which differs from 0, ready at once.
        return null;
    }

    public enum Press { Key, Click, PadButton }

    [Theory]
    [InlineData(Press.Key)]
    [InlineData(Press.Click)]
    [InlineData(Press.PadButton)]
    public void One_press_on_the_splash_goes_straight_to_a_menu_that_takes_input_with_every_event_raised(Press press)
    {
        using var t = new GameTestHost();
        t.Load(SplashScene.Name);
        var seconds = SecondsUntilTheMenuTakesInput(t, () =>
        {
            switch (press)
            {
                case Press.Key: t.PressKey(Key.Space); break;
                case Press.Click: t.Host.Input.TapFinger(0, t.Host.Screen.CanvasToScreen(System.Numerics.Vector2.Zero)); break;
                // Only sets the button down; the helper's next frame delivers it, and it stays
                // held for the rest of the test.
                case Press.PadButton: t.Host.Input.SetGamepadButton(0, GamepadButton.A, true); break;
            }
        });
        Assert.NotNull(seconds);
        Assert.True(seconds < 0.5f, $"the menu took input after {seconds} s");
        var m = t.Manager;
        // Exactly one of each: 0 would mean the skip lost a sound, 2 that it was started twice.
        Assert.Equal(1, Played(t, MenuSounds.Splash));
        Assert.Equal(1, Played(t, m.m_menuIntroStartClip));
        Assert.Equal(1, Played(t, m.m_menuIntroFlameClip));
        Assert.Equal(1, Played(t, m.m_menuMusicClip));
        Assert.True(m.m_introPlayed);
        Assert.Equal(1, t.StoredInt(Ctrl_Loading.VecesAbiertoKey));
        Assert.False(t.Menu().m_onGamesList);
    }

    [Fact]
    public void Left_alone_the_opening_plays_in_full()
    {
        using var t = new GameTestHost();
        t.Load(SplashScene.Name);
        var seconds = SecondsUntilTheMenuTakesInput(t, () => { });
        // A null time compares as false, so a menu that never gets ready fails here too. The sum
        // must stay below the helper's 15 seconds.
        Assert.True(seconds >= SplashScene.Length + Ctrl_Loading.FirstWait + Ctrl_Loading.SecondWait + MainMenuAnimations.IntroSeconds,
            $"the menu took input after {seconds} s");
    }

    [Fact]
    public void Click_that_skips_the_intro_presses_no_menu_button()
    {
        using var t = new GameTestHost();
        t.Load(SharedScenes.MainMenu);
        // Lands 0.2 s after both loading waits, inside the intro, as the next assert confirms.
        t.Seconds(Ctrl_Loading.FirstWait + Ctrl_Loading.SecondWait + 0.2f);
        Assert.False(t.Menu().IsInteractable);
        t.Click(AllGames);
        t.Frames(2);
        Assert.True(t.Menu().IsInteractable);
        // The click fell on the All Games button, so an open list would mean the press did more
        // than skip.
        Assert.False(t.Menu().m_onGamesList);
    }
}
