using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The main menu's cross-promotion card: a shadowed, bordered card holding a square picture under a caption
/// strip, greyed with a loading ring until the picture has arrived (<see cref="EnableButton"/>). Pressing it
/// opens the game manager's cross-promotion link.
/// </summary>
public sealed class CrossPromoButton : Behaviour
{
    public bool m_ApplyInEditor = true;
    public RectTransform m_safeAreaRT, m_shadowRT, m_borderRT, m_maskRT, m_textRT;
    /// <summary>The main menu's top offset (a fraction of the card's height) the card sits below.</summary>
    public float m_topOffset = 0.1f;
    public Image m_promoImg;
    public GameObject m_loadingGO;
    public float m_margins = 0.1f;
    public float m_shadowOffset = 0.1f;
    public RectTransform m_RT;
    public Image m_baseImg, m_shadowImg, m_borderImg, m_maskImg;
    public ButtonGroup m_group;

    private static readonly Color Waiting = new(0.78f, 0.8f, 0.82f, 1f);
    private const float BorderWidth = 8f;

    /// <summary>
    /// A card of <paramref name="size"/> in the top-left corner of <paramref name="safeArea"/>, inset by the
    /// menu's top offset; the menu shows <c>GameManager.m_crossPromoSprite</c> on <see cref="m_promoImg"/> and
    /// calls <see cref="EnableButton"/> once it has loaded.
    /// </summary>
    public static CrossPromoButton Build(RectTransform safeArea, Vector2 size, float topOffset)
    {
        // the holder fills the corner; the card, pivoted on its top-left corner, is placed from the holder's centre
        var corner = new Vector2(0f, 1f);
        var holder = OverlayWidgets.Rect("CrossPromo", safeArea, corner, new Vector2(size.X / 2f, -size.Y / 2f), size);
        var rt = OverlayWidgets.Centered("CrossPromoButton", holder, Vector2.Zero, size);
        rt.pivot = corner;
        rt.gameObject.SetActive(false);
        // the engine draws an object's own picture under its children, so the face is a child above the shadow
        var shadow = OverlayWidgets.Stretched("Shadow", rt);
        var shadowImg = OverlayWidgets.Image(shadow, OverlayArt.CardSprite, new Color(0f, 0f, 0f, 0.22f));
        var baseImg = OverlayWidgets.Image(OverlayWidgets.Stretched("Face", rt), OverlayArt.CardSprite, OverlayArt.Card, takesTouches: true);
        var border = OverlayWidgets.Stretched("Border", rt);
        border.Stretch(-BorderWidth, -BorderWidth, -BorderWidth, -BorderWidth);
        var borderImg = OverlayWidgets.Image(border, OverlayArt.CardSprite, ServiceArt.Banner);
        var mask = OverlayWidgets.Stretched("Mask", rt);
        var maskImg = OverlayWidgets.Image(mask, OverlayArt.CardSprite, Color.white);
        var picture = OverlayWidgets.Image(OverlayWidgets.Stretched("Picture", mask), ServiceArt.Podium, Waiting);
        picture.preserveAspect = true;
        var text = OverlayWidgets.Stretched("Text", rt);
        var caption = OverlayWidgets.TextLabel("Caption", text, Vector2.Zero, new Vector2(size.X * 0.9f, size.Y * 0.12f), "CROSS_PROMO", size.Y * 0.09f, OverlayArt.Ink);
        caption.rectTransform.anchorMin = caption.rectTransform.anchorMax = new Vector2(0.5f, 0.5f);
        caption.bestFit = true;
        caption.minFontSize = 14f;
        var loading = OverlayWidgets.Image("Loading", mask, Vector2.Zero, new Vector2(size.X * 0.3f, size.X * 0.3f), LoadingRing.Sprite, ServiceArt.SkyDeep);
        loading.gameObject.AddComponent<LoadingRing>();

        var card = rt.gameObject.AddComponent<CrossPromoButton>();
        card.m_safeAreaRT = safeArea;
        card.m_shadowRT = shadow;
        card.m_borderRT = border;
        card.m_maskRT = mask;
        card.m_textRT = text;
        card.m_promoImg = picture;
        card.m_loadingGO = loading.gameObject;
        card.m_topOffset = topOffset;
        card.m_RT = rt;
        card.m_baseImg = baseImg;
        card.m_shadowImg = shadowImg;
        card.m_borderImg = borderImg;
        card.m_maskImg = maskImg;
        card.m_group = rt.gameObject.AddComponent<ButtonGroup>();
        card.m_group.interactable = false;
        card.m_group.blocksRaycasts = false;
        card.m_group.alpha = 0.6f;
        var button = rt.gameObject.AddComponent<Button>();
        button.onClick.AddPersistentListener(card, nameof(Press));
        MenuUi.Key(button, MenuKeys.CrossPromo);
        rt.gameObject.SetActive(true);
        return card;
    }

    protected override void Start() => Place();

    /// <summary>
    /// Lays the card out: its top-left corner inset from its holder's by the top offset, the shadow below it,
    /// the picture a square inside the side margins and the caption under it.
    /// </summary>
    public void Place()
    {
        m_RT ??= transform as RectTransform;
        if (!m_safeAreaRT || !m_maskRT || !m_borderRT || !m_shadowRT || !m_textRT || !m_RT) return;
        if (!m_baseImg || m_baseImg.sprite == null || !m_shadowImg || m_shadowImg.sprite == null
            || !m_borderImg || m_borderImg.sprite == null || !m_maskImg || m_maskImg.sprite == null) return;
        var rect = m_RT.rect;
        float w = rect.width, h = rect.height, sx = m_RT.sizeDelta.X, sy = m_RT.sizeDelta.Y, m = m_margins;
        if (sy <= 0f) return;

        SetAnchors(m_shadowRT, new Vector2(0f, -m_shadowOffset), new Vector2(1f, 1f - m_shadowOffset));
        var t = h * m_topOffset;
        m_RT.localPosition = new Vector3(t - w * 0.5f, h * 0.5f - t, 0f);

        var c = sx * m / sy;
        var d = 1f - (c + (sx - 2f * sx * m) / sy);
        SetAnchors(m_maskRT, new Vector2(m, d), new Vector2(1f - m, 1f - c));
        SetAnchors(m_borderRT, new Vector2(m, d), new Vector2(1f - m, 1f - c));
        SetAnchors(m_textRT, new Vector2(m, c), new Vector2(1f - m, d));

        m_shadowImg.pixelsPerUnitMultiplier = m_borderImg.pixelsPerUnitMultiplier = m_maskImg.pixelsPerUnitMultiplier = m_baseImg.pixelsPerUnitMultiplier;
    }

    /// <summary>The picture has arrived: full colour, pressable, no loading ring.</summary>
    public void EnableButton()
    {
        if (m_promoImg) m_promoImg.color = Color.white;
        if (m_group)
        {
            m_group.interactable = true;
            m_group.blocksRaycasts = true;
            m_group.alpha = 1f;
        }
        if (m_loadingGO) m_loadingGO.SetActive(false);
    }

    /// <summary>Bound to the card.</summary>
    public void Press() => GameManager.Instance?.ClickCrossPromo();

    // the offsets are the parts' own (the border reaches out around the picture)
    private static void SetAnchors(RectTransform rt, Vector2 min, Vector2 max)
    {
        var (offsetMin, offsetMax) = (rt.offsetMin, rt.offsetMax);
        rt.anchorMin = min;
        rt.anchorMax = max;
        (rt.offsetMin, rt.offsetMax) = (offsetMin, offsetMax);
    }
}
