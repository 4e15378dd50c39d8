using Podium.Engine;
using Podium.Game.Tests.Menus;

namespace Podium.Game.Tests;

public class PausedSceneChangeTests
{
    [Fact]
    public void Menu_reached_from_a_paused_match_is_not_frozen()
    {
        using var t = new GameTestHost();
        var game = GameDescriptors.All[0];
        t.Use(() => t.Manager.m_currentGame = game.game);
        t.Load(game.sceneName);
        t.Seconds(3);
        // paused, and then sent home (the pause overlay's home button, or a back key during the fade)
        t.Use(() => t.Host.FindObjectOfType<iGameManager>().Pause());
        Assert.Equal(0f, t.Use(() => Time.timeScale));
        t.Use(() => t.Manager.FadeToChangeScene(SharedScenes.MainMenu));
        t.FinishSceneChange();
        Assert.Equal(SharedScenes.MainMenu, t.ActiveScene);
        t.RunUntil(() => MainMenu.Instance != null && MainMenu.Instance.IsInteractable, "the menu to take input");
    }
}
