using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Puts the whole overlay set into a game scene with one call and binds it to the scene's match manager:
/// the pause button, the CPU's level, the countdown, the tutorial, the pause overlay and the end windows, on a canvas above
/// the game, laid out on the game area and facing player 1. Call it from the scene builder after the match
/// manager's object exists; the overlays start hidden and the match shows them.
/// </summary>
public static class MatchOverlays
{
    public const float PauseButtonSize = 130f, PauseButtonMargin = 28f;

    /// <summary>The overlays of a standard match. <paramref name="withTieWindow"/> adds the draw window for games that can tie.</summary>
    public static MatchOverlaySet Build<TSelf, TState>(StandardMatch<TSelf, TState> match, bool withTieWindow = false)
        where TSelf : StandardMatch<TSelf, TState> where TState : struct, Enum
    {
        var layout = OverlayLayout.Create();
        var (pauseButton, pauseGroup) = PauseButton(layout, match.Pause);
        var cpuLevel = CpuLevelBadge.Build(layout.GameArea, match);
        var countdown = CountdownOverlay.Standard(layout);
        countdown.OnCountdownEndEvent.AddListener(match.CountdownEnd);
        var tutorial = TutorialOverlay.Build(layout, match.OnTutorialClose);
        var set = Windows(layout, match, pauseButton, pauseGroup, cpuLevel, tutorial, countdown, null, withTieWindow);
        match.m_pauseButtonCG = pauseGroup;
        match.m_countdownGO = countdown.gameObject;
        match.m_tutorialGO = tutorial.gameObject;
        match.m_pauseGO = set.Pause.gameObject;
        match.m_winWindow = set.WinWindow.gameObject;
        match.m_loseWindow = set.LoseWindow.gameObject;
        match.m_winOlympicsWindow = set.WinOlympicsWindow.gameObject;
        match.m_tieWindow = set.DrawWindow ? set.DrawWindow.gameObject : null;
        return set;
    }

    /// <summary>The overlays of a callback match: the callback countdown, whose call back the match assigns when it starts.</summary>
    public static MatchOverlaySet Build<TSelf>(CallbackMatch<TSelf> match) where TSelf : CallbackMatch<TSelf>
    {
        var layout = OverlayLayout.Create();
        var (pauseButton, pauseGroup) = PauseButton(layout, match.Pause);
        var cpuLevel = CpuLevelBadge.Build(layout.GameArea, match);
        var cuentaAtras = CountdownOverlay.Callback(layout.GameArea);
        var tutorial = TutorialOverlay.Build(layout, match.CloseTutorial);
        var set = Windows(layout, match, pauseButton, pauseGroup, cpuLevel, tutorial, null, cuentaAtras, withTieWindow: false);
        match.btn_pausa = pauseButton;
        match.countdown = cuentaAtras.gameObject;
        match.tutorial = tutorial.gameObject;
        match.pausa = set.Pause.gameObject;
        match.win = set.WinWindow.gameObject;
        match.lose = set.LoseWindow.gameObject;
        match.winOlypmics = set.WinOlympicsWindow.gameObject;
        return set;
    }

    /// <summary>
    /// A callback countdown for a standard match that also keeps one beside its own countdown: hidden, on the
    /// game area; the match assigns its call back.
    /// </summary>
    public static Ctrl_CuentaAtras AddCallbackCountdown(MatchOverlaySet set) => CountdownOverlay.Callback(set.GameArea);

    private static MatchOverlaySet Windows(OverlayLayout layout, MatchManager match, GameObject pauseButton, ButtonGroup pauseGroup,
        CpuLevelBadge cpuLevel, InGamePopup tutorial, Countdown countdown, Ctrl_CuentaAtras cuentaAtras, bool withTieWindow) => new()
    {
        Canvas = layout.Canvas,
        Screen = layout.Screen,
        GameArea = layout.GameArea,
        BannerArea = layout.BannerArea,
        SafeArea = layout.SafeArea,
        PauseButton = pauseButton,
        PauseButtonGroup = pauseGroup,
        CpuLevel = cpuLevel,
        Countdown = countdown,
        CuentaAtras = cuentaAtras,
        Tutorial = tutorial,
        WinWindow = EndWindowOverlays.Win(layout, match),
        LoseWindow = EndWindowOverlays.Lose(layout, match),
        DrawWindow = withTieWindow ? EndWindowOverlays.Draw(layout, match) : null,
        WinOlympicsWindow = EndWindowOverlays.Olympics(layout, match),
        // last, so it draws over everything else
        Pause = PauseOverlay.Build(layout, match),
    };

    /// <summary>A round pause button at the left edge, half-way up: between the two players, in nobody's way.</summary>
    private static (GameObject, ButtonGroup) PauseButton(OverlayLayout layout, Action pause)
    {
        var rt = OverlayWidgets.Rect("PauseButton", layout.GameArea, new Vector2(0f, 0.5f),
            new Vector2(PauseButtonMargin + PauseButtonSize / 2f, 0f), new Vector2(PauseButtonSize, PauseButtonSize));
        var button = OverlayWidgets.RoundButton(rt, OverlayArt.Ink.WithAlpha(0.85f), OverlayArt.PauseSymbol, EndWindowOverlays.BackKeyName);
        button.onClick.AddListener(() => pause());
        var group = rt.gameObject.AddComponent<ButtonGroup>();
        return (rt.gameObject, group);
    }
}
