using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The pause overlay over the whole screen: resume (Enter, Space or the back key), restart and main menu. It
/// animates on the real clock, since the time scale is 0 while it shows.
/// </summary>
internal static class PauseOverlay
{
    public static readonly Vector2 CardSize = new(860f, 1060f);
    public const float ButtonWidth = 660f;

    public static InGamePopup Build(OverlayLayout layout, MatchManager match)
    {
        var root = OverlayWidgets.Stretched("Pause", layout.Screen);
        root.gameObject.AddComponent<ButtonGroup>();
        OverlayWidgets.ScreenDim(root);

        var card = OverlayWidgets.Centered(OverlayAnimations.CardPath, root, Vector2.Zero, CardSize);
        OverlayWidgets.Image(card, OverlayArt.CardSprite, OverlayArt.Card, takesTouches: true);
        OverlayWidgets.Image("Symbol", card, new Vector2(0f, 400f), new Vector2(150f, 150f), OverlayArt.PauseSymbol, OverlayArt.Ink);
        OverlayWidgets.TextLabel("Title", card, new Vector2(0f, 255f), new Vector2(780f, 110f), "PAUSE_TITLE", 90f, OverlayArt.Ink);

        var popup = root.gameObject.AddComponent<InGamePopup>();
        popup.m_manager = match;
        var resume = OverlayWidgets.Button("Resume", card, new Vector2(0f, 70f), ButtonWidth, OverlayArt.Go, OverlayArt.PlaySymbol,
            "PAUSE_RESUME", new[] { Key.Enter, Key.Space });
        var restart = OverlayWidgets.Button("Restart", card, new Vector2(0f, -140f), ButtonWidth, OverlayArt.Replay, OverlayArt.ReplaySymbol,
            "PAUSE_RESTART", new[] { Key.R });
        var home = OverlayWidgets.Button("Home", card, new Vector2(0f, -350f), ButtonWidth, OverlayArt.Home, OverlayArt.HomeSymbol,
            "PAUSE_HOME", new[] { Key.H });
        resume.onClick.AddListener(popup.PressNativeBackOnPause);
        popup.OnNativeBackPressed.AddListener(popup.PressNativeBackOnPause);
        // leaving a paused match lets time run again first, so the fade to the next scene can play
        restart.onClick.AddListener(() =>
        {
            if (!match.MayRestart) return;
            match.Unpause();
            match.ReloadScene();
        });
        var gate = root.gameObject.AddComponent<PauseRestartGate>();
        (gate.m_match, gate.m_restartButton) = (match, restart);
        home.onClick.AddListener(() => { match.Unpause(); match.GoToMenu(); });

        var animator = root.gameObject.AddComponent<Animator>();
        animator.controller = OverlayAnimations.Popup();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        popup.m_animator = animator;
        root.gameObject.SetActive(false);
        return popup;
    }
}
