using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The opening every game scene shares, made by one call of <see cref="GameScene.Open{TMatch,TState}"/>: the
/// match manager's object, the shared overlays bound to it, the game's canvas with its backdrop, and the
/// game area (the screen above the banner strip) the game lays itself out in.
/// </summary>
public sealed class GameScene<TMatch> where TMatch : MatchManager
{
    internal GameScene(TMatch match, MatchOverlaySet overlays, Color backdropColour)
    {
        Match = match;
        Overlays = overlays;
        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        Canvas = canvas.rectTransform;
        Backdrop = GameUi.Stretched("Backdrop", Canvas).gameObject.AddComponent<Image>();
        Backdrop.color = backdropColour;
        Area = GameUi.Stretched("GameArea", Canvas);
        Area.anchorMin = overlays.GameArea.anchorMin;
        Area.anchorMax = overlays.GameArea.anchorMax;
    }

    public TMatch Match { get; }
    public MatchOverlaySet Overlays { get; }
    public RectTransform Canvas { get; }
    public Image Backdrop { get; }
    /// <summary>Where the game lays itself out: the overlays' game area, on the game's canvas.</summary>
    public RectTransform Area { get; }
}

public static class GameScene
{
    /// <summary>Opens a scene of a standard match; <paramref name="withTieWindow"/> for games that can end level.</summary>
    public static GameScene<TMatch> Open<TMatch, TState>(Color backdrop, bool withTieWindow = false)
        where TMatch : StandardMatch<TMatch, TState>, new() where TState : struct, Enum
    {
        var match = new GameObject(typeof(TMatch).Name).AddComponent<TMatch>();
        return new GameScene<TMatch>(match, MatchOverlays.Build(match, withTieWindow), backdrop);
    }

    /// <summary>Opens a scene of a callback match.</summary>
    public static GameScene<TMatch> Open<TMatch>(Color backdrop) where TMatch : CallbackMatch<TMatch>, new()
    {
        var match = new GameObject(typeof(TMatch).Name).AddComponent<TMatch>();
        return new GameScene<TMatch>(match, MatchOverlays.Build(match), backdrop);
    }
}
