/*
 * Puts the menu's autoplayer next to someone else who uses the same menu and checks that it
 * neither gets stuck nor acts through a popup. The other person is played by calls on the menu
 * itself, made at a chosen moment; success means that the active scene becomes a game's.
 */
using Podium.Engine;
using Podium.Game.Tests.Menus;

namespace Podium.Game.Tests;

public class MenuAutoplayRetryTests
{
    [Fact]
    public void Autoplayer_picks_again_when_someone_closes_the_games_list_before_its_pick()
    {
        using var t = new GameTestHost(options: new GameLaunchOptions { Autoplay = true });
        t.Load(SharedScenes.MainMenu);
        t.RunUntil(() => MainMenu.Instance != null && MainMenu.Instance.m_onGamesList && MainMenu.Instance.IsInteractable,
            "the autoplayer to open the games list");
        // someone else goes back before the autoplayer has picked its game
        t.Use(() => t.Menu().PressBackButton());
        // Confirms that the list really closed, so the wait that follows can succeed only if the
        // autoplayer recovers.
        Assert.False(t.Menu().m_onGamesList);
        t.RunUntil(() => GameDescriptors.FindByScene(t.ActiveScene) != null, "the autoplayer to start a game after all");
    }

    /// <summary>
    /// Here the list is opened before the autoplayer does it, so it must go on from the menu's
    /// present state and not from its own last step.
    /// </summary>
    [Fact]
    public void Autoplayer_picks_from_the_games_list_someone_else_opened()
    {
        using var t = new GameTestHost(options: new GameLaunchOptions { Autoplay = true });
        t.Load(SharedScenes.MainMenu);
        t.RunUntil(() => MainMenu.Instance != null && MainMenu.Instance.IsInteractable, "the menu to take input");
        t.Use(() => t.Menu().PressAllGamesButton());
        t.RunUntil(() => GameDescriptors.FindByScene(t.ActiveScene) != null, "the autoplayer to start a game from the open list");
    }

    [Fact]
    public void Autoplayer_does_not_press_a_menu_button_that_a_popup_covers()
    {
        using var t = new GameTestHost(options: new GameLaunchOptions { Autoplay = true });
        t.Load(SharedScenes.MainMenu);
        t.RunUntil(() => MainMenu.Instance != null && MainMenu.Instance.IsInteractable, "the menu to take input");
        // Half a look leaves the autoplayer in the middle of its wait, with its press still to
        // come when the prompt appears.
        t.Seconds(MainMenuAutoplayer.LookSeconds / 2);
        // someone asks to quit while the autoplayer is looking at the menu
        t.Use(() => t.Menu().ShowExitPrompt(true));
        // Three full looks go well past the moment of that press, so an unchanged prompt and a
        // closed list show that it was held back.
        t.Seconds(3 * MainMenuAutoplayer.LookSeconds);
        Assert.Equal(MainMenuState.EXIT_PROMPT, t.Menu().m_state);
        Assert.False(t.Menu().m_onGamesList);
        t.PressKey(Key.Escape);
        t.RunUntil(() => GameDescriptors.FindByScene(t.ActiveScene) != null, "the autoplayer to start a game once the prompt is closed");
    }
}
