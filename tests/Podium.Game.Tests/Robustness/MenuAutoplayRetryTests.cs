using Podium.Game.Tests.Menus;

namespace Podium.Game.Tests;

public class MenuAutoplayRetryTests
{
    [Fact]
    public void AutoplayerPicksAgainWhenSomeoneClosesTheGamesListBeforeItsPick()
    {
        using var t = new GameTestHost(options: new GameLaunchOptions { Autoplay = true });
        t.Load(SharedScenes.MainMenu);
        t.RunUntil(() => MainMenu.Instance != null && MainMenu.Instance.m_onGamesList && MainMenu.Instance.IsInteractable,
            "the autoplayer to open the games list");
        // someone else goes back before the autoplayer has picked its game
        t.Use(() => t.Menu().PressBackButton());
        Assert.False(t.Menu().m_onGamesList);
        t.RunUntil(() => GameDescriptors.FindByScene(t.ActiveScene) != null, "the autoplayer to start a game after all");
    }
}
