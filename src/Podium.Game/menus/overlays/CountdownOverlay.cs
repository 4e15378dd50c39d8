using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The two countdowns: a round badge in the middle of the game area with the count in big letters.</summary>
internal static class CountdownOverlay
{
    // small enough that the players' figures facing each other across the middle still show round it
    public const float BadgeSize = 360f, CountSize = 190f, GoLightSize = 235f;

    public static Countdown Standard(OverlayLayout layout)
    {
        var rt = Badge("Countdown", layout.GameArea);
        var label = OverlayWidgets.Label("Count", rt, new Vector2(0f, 10f), new Vector2(BadgeSize, BadgeSize), "III", CountSize, Countdown.CountColor);
        GoLight(rt, OverlayAnimations.GoLightPath).gameObject.SetActive(false);
        var countdown = rt.gameObject.AddComponent<Countdown>();
        countdown.m_text = label;
        countdown.m_textRT = label.rectTransform;
        countdown.m_RT = rt;
        Animate(rt, OverlayAnimations.Countdown());
        return countdown;
    }

    /// <summary>The callback countdown: its numbers are children the animation shows one after another.</summary>
    public static Ctrl_CuentaAtras Callback(RectTransform gameArea)
    {
        var rt = Badge("CuentaAtras", gameArea);
        var numbers = new[] { ("3", "III"), ("2", "II"), ("1", "I") };
        foreach (var (name, text) in numbers)
            OverlayWidgets.Label(name, rt, new Vector2(0f, 10f), new Vector2(BadgeSize, BadgeSize), text, CountSize, Countdown.CountColor);
        GoLight(rt, "Go");
        var cuentaAtras = rt.gameObject.AddComponent<Ctrl_CuentaAtras>();
        if (GameManager.Instance) cuentaAtras.audioTick = GameManager.Instance.m_countdownTickClip;
        Animate(rt, OverlayAnimations.CuentaAtras(numbers.Select(n => n.Item1).Append("Go").ToArray()));
        return cuentaAtras;
    }

    /// <summary>The green light that says go, over the middle of the badge.</summary>
    private static Image GoLight(RectTransform badge, string name) =>
        OverlayWidgets.Image(name, badge, Vector2.Zero, new Vector2(GoLightSize, GoLightSize), OverlayArt.Disc, Countdown.GoColor);

    private static RectTransform Badge(string name, RectTransform gameArea)
    {
        var rt = OverlayWidgets.Centered(name, gameArea, Vector2.Zero, new Vector2(BadgeSize, BadgeSize));
        OverlayWidgets.Image(rt, OverlayArt.CountdownBadge, Color.white);
        var group = rt.gameObject.AddComponent<ButtonGroup>();
        group.blocksRaycasts = false;
        group.interactable = false;
        rt.gameObject.SetActive(false);
        return rt;
    }

    private static void Animate(RectTransform rt, AnimatorController controller)
    {
        var animator = rt.gameObject.AddComponent<Animator>();
        animator.controller = controller;
    }
}
