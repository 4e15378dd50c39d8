using Podium.Engine;

namespace Podium.Game.Tests.Menus;

/// <summary>Drives the menus of a <see cref="GameTestHost"/> as a player does: clicks with a finger, waits for the menu.</summary>
internal static class MenuDriver
{
    public const float MaxWaitSeconds = 20f;

    /// <summary>Touches the centre of the active object at <paramref name="path"/> and lets go, as a click.</summary>
    public static void Click(this GameTestHost t, string path)
    {
        var go = t.Find(path) ?? throw new InvalidOperationException($"Nothing active at '{path}' in {t.ActiveScene}");
        var at = t.Use(() => UiProbe.ScreenCentre(go));
        t.Host.Input.SetFinger(0, at, true);
        t.Frames(1);
        t.Host.Input.SetFinger(0, at, false);
        t.Frames(1);
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; fails after <see cref="MaxWaitSeconds"/>.</summary>
    public static void RunUntil(this GameTestHost t, Func<bool> done, string what)
    {
        for (var s = 0f; s < MaxWaitSeconds; s += GameTestHost.Frame)
        {
            if (t.Use(done)) return;
            t.Frames(1);
        }
        throw new TimeoutException($"Gave up waiting for {what} in {t.ActiveScene}");
    }

    public static MainMenu Menu(this GameTestHost t) => t.Use(() => MainMenu.Instance);

    /// <summary>Loads the main menu and waits until it takes input (loading overlay and intro done).</summary>
    public static MainMenu OpenMenu(this GameTestHost t)
    {
        t.Load(SharedScenes.MainMenu);
        t.RunUntil(() => MainMenu.Instance != null && MainMenu.Instance.IsInteractable, "the menu to take input");
        return t.Menu();
    }

    /// <summary>Waits until the open popup has finished its show animation.</summary>
    public static void WaitForPopup(this GameTestHost t) =>
        t.RunUntil(() => MainMenu.Instance.ActivePopup?.GetComponent<PopupAnimationScripts>().m_isEnabled == true, "the popup to show");

    public static void GoToGamesList(this GameTestHost t)
    {
        t.Click(MainMenuScene.CanvasName + "/" + MainMenuAnimations.AllGamesButton);
        t.RunUntil(() => MainMenu.Instance.m_onGamesList && MainMenu.Instance.IsInteractable, "the games list");
    }

    /// <summary>Makes <paramref name="game"/> visible and available with its scene at <paramref name="sceneName"/>, registering an empty scene there.</summary>
    public static void OfferGame(this GameTestHost t, OlympicGames game, string sceneName)
    {
        t.Use(() =>
        {
            var entry = GameManager.Instance.m_gameList.First(e => e.m_game == game);
            (entry.m_visible, entry.m_available, entry.m_sceneName) = (true, true, sceneName);
        });
        t.Register(sceneName, _ => new GameObject("Fixture game"));
    }

    /// <summary>Registers a stand-in for the Olympics progress scene, so the menu's Olympics button can be played.</summary>
    public static void OfferOlympics(this GameTestHost t) => t.Register(SharedScenes.OlympicsMenu, _ => new GameObject("Fixture progress"));

    public static void SetCatalogueFlags(this GameTestHost t, OlympicGames game, bool visible, bool available) =>
        t.Use(() =>
        {
            var entry = GameManager.Instance.m_gameList.First(e => e.m_game == game);
            (entry.m_visible, entry.m_available) = (visible, available);
        });

    /// <summary>Turns the mouse wheel over the active object at <paramref name="path"/> (positive = away from the player, up the list).</summary>
    public static void Wheel(this GameTestHost t, string path, float notches)
    {
        var at = t.Use(() => UiProbe.ScreenCentre(t.Find(path)));
        t.Host.Input.SetMousePosition(at);
        t.Host.Input.AddScroll(notches);
        t.Frames(1);
    }

    /// <summary>Drags a finger from the centre of <paramref name="path"/> by <paramref name="pixels"/> over a few frames, then lets go.</summary>
    public static void Drag(this GameTestHost t, string path, System.Numerics.Vector2 pixels, int steps = 10)
    {
        var from = t.Use(() => UiProbe.ScreenCentre(t.Find(path)));
        for (var i = 0; i <= steps; i++)
        {
            t.Host.Input.SetFinger(0, from + pixels * i / steps, true);
            t.Frames(1);
        }
        t.Host.Input.SetFinger(0, from + pixels, false);
        t.Frames(1);
    }
}
