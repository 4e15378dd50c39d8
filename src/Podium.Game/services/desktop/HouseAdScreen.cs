using System.Collections;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Where the house ads appear: a canvas above everything else, surviving scene loads, holding at most one
/// banner strip and one full-screen card. It also runs the SDK's delays in real time, so a paused game
/// still gets its ads. A card holds everything else while it is up, as a phone does with an app whose ad has
/// sent it to the background: the match under it goes on only when the card closes.
/// </summary>
public sealed class HouseAdScreen : Behaviour
{
    public const string ObjectName = "HouseAds";
    public const int SortingOrder = 2000;

    /// <summary>
    /// The finger that presses the cards in a demo run: one no seat uses, since the scene's fingers stand still
    /// under a card, perhaps held down.
    /// </summary>
    public const int AutoplayFingerId = VirtualFinger.FingerIdBase + 3;

    private Canvas canvas;
    private GameObject banner;
    private HouseAdCard card;
    private OverlayAutoplayer autoplayer;
    private readonly HashSet<FullScreenDim> dims = new();

    public bool IsShowingCard => card;

    public static HouseAdScreen Create()
    {
        var go = new GameObject(ObjectName, ui: true);
        go.DontDestroyOnLoad();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        var screen = go.AddComponent<HouseAdScreen>();
        screen.canvas = canvas;
        return screen;
    }

    /// <summary>Runs <paramref name="then"/> after <paramref name="seconds"/> real seconds.</summary>
    public void After(float seconds, Action then) => StartCoroutine(Delayed(seconds, then));

    private static IEnumerator Delayed(float seconds, Action then)
    {
        yield return new WaitForSecondsRealtime(seconds);
        then();
    }

    public void ShowBanner(Action onClicked, Action onShown)
    {
        if (banner) return;
        banner = HouseAdBanner.Build(canvas.transform, onClicked);
        ShadeBanner();
        onShown();
    }

    /// <summary>A full-screen dim shows in the game: the banner is shaded until the last one goes.</summary>
    public void AddDim(FullScreenDim dim)
    {
        dims.Add(dim);
        ShadeBanner();
    }

    public void RemoveDim(FullScreenDim dim)
    {
        dims.Remove(dim);
        ShadeBanner();
    }

    private void ShadeBanner()
    {
        dims.RemoveWhere(d => !d);
        if (banner) HouseAdBanner.Shade(banner, dims.Count > 0);
    }

    public void HideBanner()
    {
        if (banner) Destroy(banner);
        banner = null;
    }

    public void ShowCard(Pinecrest.AdsManager.AdFormat format, bool autoplay, Action onShown, Action onClosed)
    {
        card = HouseAdCard.Build(canvas.transform, format, HouseAdOffer.Now(), () =>
        {
            card = null;
            EngineHost.Current.Hold.Release();
            onClosed();
        });
        EngineHost.Current.Hold.Hold(gameObject);
        onShown();
        if (autoplay) Autoplayer().Watch(card);
    }

    // the scene's own overlay autoplayer stands still under the card with everything else, so this canvas,
    // which alone runs then, carries one for its cards
    private OverlayAutoplayer Autoplayer()
    {
        if (autoplayer) return autoplayer;
        autoplayer = gameObject.AddComponent<OverlayAutoplayer>();
        autoplayer.pressesSceneWindows = false;
        autoplayer.fingerId = AutoplayFingerId;
        return autoplayer;
    }
}
