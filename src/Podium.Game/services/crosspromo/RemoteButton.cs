using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The remote-configured button at the end of the main menu's game list: the default cross-promotion
/// picture and link until the remote ones have loaded, then those. It starts the picture loader as soon as
/// the remote-configuration fetch has finished.
/// </summary>
public sealed class RemoteButton : Behaviour
{
    public const float LabelShare = 0.2f;

    public Image img;
    public string link = "";

    /// <summary>Makes <paramref name="button"/> (a button with a picture) the remote button.</summary>
    public static RemoteButton AddTo(Button button, Image picture)
    {
        var remote = button.gameObject.AddComponent<RemoteButton>();
        remote.img = picture;
        button.onClick.AddPersistentListener(remote, nameof(OpenRemoteConfig));
        return remote;
    }

    /// <summary>A finished remote button of <paramref name="size"/> (a white card with the picture and a caption) under <paramref name="parent"/>.</summary>
    public static RemoteButton Build(Transform parent, Vector2 size)
    {
        var rt = OverlayWidgets.Centered("RemoteButton", parent, Vector2.Zero, size);
        OverlayWidgets.Image(rt, OverlayArt.CardSprite, OverlayArt.Card, takesTouches: true);
        var button = rt.gameObject.AddComponent<Button>();
        var side = Math.Min(size.X, size.Y * (1f - LabelShare)) * 0.86f;
        var picture = OverlayWidgets.Image("Picture", rt, new Vector2(0f, size.Y * LabelShare / 2f), new Vector2(side, side), ServiceArt.Podium, Color.white);
        picture.preserveAspect = true;
        var caption = OverlayWidgets.TextLabel("Text", rt, new Vector2(0f, -size.Y / 2f + size.Y * LabelShare / 2f + 6f),
            new Vector2(size.X * 0.9f, size.Y * LabelShare), "CROSS_PROMO", size.Y * LabelShare * 0.55f, OverlayArt.Ink);
        caption.bestFit = true;
        caption.minFontSize = 16f;
        rt.gameObject.AddComponent<Shine>().useScaledTime = false;
        return AddTo(button, picture);
    }

    protected override void OnEnable()
    {
        var remote = RemoteConfigManager.Instance;
        if (remote == null) return;
        if (remote.m_crossPromoInfoLoaded) Apply(remote.m_crossPromoSprite, remote.m_cross_promo_linkURL);
        else Apply(remote.m_defaultCrossPromoImage_Android, remote.m_defaultCrossPromoLink_Android);
    }

    protected override void Update()
    {
        var remote = RemoteConfigManager.Instance;
        if (remote == null) return;
        if (remote.m_initCrossPromo)
        {
            remote.m_initCrossPromo = false;
            StartCoroutine(remote.CargarRemoteConfigCross());
        }
        if (remote.m_crossPromoSprite != null && remote.m_crossPromoInfoLoaded && !remote.m_crossPromoInfoApplied)
        {
            Apply(remote.m_crossPromoSprite, remote.m_cross_promo_linkURL);
            remote.m_crossPromoInfoApplied = true;
        }
    }

    /// <summary>Bound to the button.</summary>
    public void OpenRemoteConfig() => GameLinks.OpenOwn(link);

    private void Apply(Sprite sprite, string address)
    {
        if (img && sprite != null) img.sprite = sprite;
        link = address ?? "";
    }
}
