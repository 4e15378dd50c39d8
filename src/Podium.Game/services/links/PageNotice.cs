using System.Collections;
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Says on screen that an outside page could not be shown (no page set up, or no browser to show it), so a
/// press on "Rate us" or "More games" never seems to do nothing. A dark strip low over everything, for a few
/// seconds of real time; it also hears of an opener that failed after it started.
/// </summary>
public sealed class PageNotice : Behaviour
{
    public const string ObjectName = "PageNotice";
    public const int SortingOrder = 2500;
    public const float ShowSeconds = 3f;
    public const string UnavailableCode = "LINK_UNAVAILABLE", NoBrowserCode = "LINK_NO_BROWSER";
    private static readonly Vector2 StripSize = new(960f, 150f);
    private const float StripY = 300f, TextSize = 46f;

    private GameObject strip;
    private SetText message;

    private static PageNotice Instance
    {
        get => HostScoped<PageNotice>.Value;
        set => HostScoped<PageNotice>.Value = value;
    }

    /// <summary>Shows <paramref name="textCode"/>'s text for a few seconds, creating the notice on first use.</summary>
    public static void Show(string textCode)
    {
        var notice = Instance ? Instance : Create();
        notice.message.textCode = textCode;
        notice.message.CheckAndChangeText();
        notice.strip.SetActive(true);
        notice.StopAllCoroutines();
        notice.StartCoroutine(notice.HideLater());
    }

    /// <summary>Starts listening for a browser that fails after it was started.</summary>
    public static void Watch()
    {
        if (!Instance) Create();
    }

    protected override void Update()
    {
        if (GameServices.Current.Browser.TakeLateFailure()) Show(NoBrowserCode);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private IEnumerator HideLater()
    {
        yield return new WaitForSecondsRealtime(ShowSeconds);
        strip.SetActive(false);
    }

    private static PageNotice Create()
    {
        var go = new GameObject(ObjectName, ui: true);
        go.DontDestroyOnLoad();
        go.AddComponent<Canvas>().sortingOrder = SortingOrder;
        var notice = go.AddComponent<PageNotice>();
        var rt = OverlayWidgets.Rect("Strip", go.transform, new Vector2(0.5f, 0f), new Vector2(0f, StripY), StripSize);
        OverlayWidgets.Image(rt, OverlayArt.CardSprite, OverlayArt.Ink);
        var label = OverlayWidgets.Label("Message", rt, Vector2.Zero, StripSize - new Vector2(60f, 20f), "", TextSize, Color.white);
        notice.message = SetText.On(label, UnavailableCode);
        notice.strip = rt.gameObject;
        notice.strip.SetActive(false);
        Instance = notice;
        return notice;
    }
}
