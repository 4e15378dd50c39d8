using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The tutorial: a backdrop over the game area (and the screen above it) and a card with the game's title,
/// icon and description, the keys of the seats that play, and one big play button (Enter or Space). Its back
/// key closes it too.
/// </summary>
internal static class TutorialOverlay
{
    public static readonly Vector2 CardSize = new(940f, 1360f);

    /// <summary>The tutorial popup; <paramref name="onClosed"/> runs when its hide animation has ended.</summary>
    public static InGamePopup Build(OverlayLayout layout, Action onClosed)
    {
        var root = OverlayWidgets.Stretched("Tutorial", layout.GameArea);
        root.gameObject.AddComponent<ButtonGroup>();

        var curtain = OverlayWidgets.Stretched("Curtain", root);
        OverlayWidgets.Image(curtain, null, OverlayArt.Dim, takesTouches: true);
        var placer = curtain.gameObject.AddComponent<TutoCurtainPlacer>();
        placer.m_screenRT = layout.Screen;
        placer.m_gameAreaRT = layout.GameArea;
        placer.m_bannerAreaRT = layout.BannerArea;
        placer.m_safeAreaRT = layout.SafeArea;
        placer.m_RT = curtain;

        var card = OverlayWidgets.Centered(OverlayAnimations.CardPath, root, Vector2.Zero, CardSize);
        OverlayWidgets.Image(card, OverlayArt.CardSprite, OverlayArt.Card, takesTouches: true);
        OverlayWidgets.TextLabel("Heading", card, new Vector2(0f, 600f), new Vector2(860f, 90f), "TUTORIAL_TITLE", 52f, OverlayArt.Lose);
        var window = root.gameObject.AddComponent<TutorialWindow>();
        window.m_gameIcon = OverlayWidgets.Image("Icon", card, new Vector2(0f, 370f), new Vector2(300f, 300f), null, Color.white);
        // a game's long name or rules shrink in the languages that need more room
        window.m_titleText = OverlayWidgets.OneLine(OverlayWidgets.Label("Title", card, new Vector2(0f, 160f), new Vector2(860f, 110f), "", 88f, OverlayArt.Ink), 60f);
        window.m_descriptionText = OverlayWidgets.Label("Description", card, new Vector2(0f, -120f), new Vector2(820f, 420f), "", 50f, OverlayArt.Ink, bold: false);
        window.m_descriptionText.bestFit = true;
        window.m_descriptionText.minFontSize = 36f;
        window.m_controlsText = OverlayWidgets.Label("Controls", card, new Vector2(0f, -385f), new Vector2(860f, 100f), "", 38f, OverlayArt.Ink, bold: false);
        var play = OverlayWidgets.Button("Play", card, new Vector2(0f, -540f), 620f, OverlayArt.Go, OverlayArt.PlaySymbol,
            "TUTORIAL_PLAY", new[] { Key.Enter, Key.Space });
        window.m_closeButton = play;

        var popup = root.gameObject.AddComponent<InGamePopup>();
        var animator = root.gameObject.AddComponent<Animator>();
        animator.controller = OverlayAnimations.Popup();
        popup.m_animator = animator;
        play.onClick.AddListener(popup.HideAnimation);
        popup.OnNativeBackPressed.AddListener(popup.HideAnimation);
        popup.OnCloseEvent.AddListener(() => onClosed());
        root.gameObject.SetActive(false);
        return popup;
    }
}
