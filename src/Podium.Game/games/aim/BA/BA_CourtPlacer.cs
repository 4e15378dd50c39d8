/*
 * Turns positions given as shares of a court into sizes, anchors and collider shapes for both
 * half-courts. Start runs Place once; afterwards the screen's Resized event runs Relayout, which
 * calls Place and then has the box fitters under this object measure again. Place stops before
 * writing anything if Complete fails; otherwise it fixes the court's width and offset first,
 * because the ball areas and markers are worked out from them. BA_BasketCourt sizes each new ball
 * from the court width set here and m_ballRadius, so a layout has to come before the first ball.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>
/// Lays out both half-courts once, from the real game area: the court pictures' width from their height,
/// their offset (the basket side partly off the edge; each picture is anchored at its frame's left edge, full height), the ball areas and their corner markers, the basket's
/// board and ring shapes, the floor, the ceilings, the basket trigger rectangles and the CPU's target. The top
/// court gets the same layout, seen turned by its frame. Missing any piece, it lays out nothing. It lays out
/// again when the window changes shape.
/// </summary>
public sealed class BA_CourtPlacer : Behaviour
{
    /// <summary>
    /// A share of the court's width, not a length: on a court 800 wide the ball's radius is about
    /// 12.25.
    /// </summary>
    public float m_ballRadius = 0.015315305f;
    /// <summary>
    /// Element 0 of each pair marks the lowest corner of a ball area and element 1 the highest.
    /// </summary>
    public RectTransform[] m_botLimits = new RectTransform[2], m_topLimits = new RectTransform[2], m_iaLimits = new RectTransform[2];
    public GameObject m_botCollidersGO, m_topCollidersGO;
    public BA_ColliderContainer m_botColliders, m_topColliders;
    public BoxCollider2D m_botGroundCol, m_topGroundCol;
    public BoxCollider2D m_botTopBasketCol, m_topTopBasketCol, m_botBotBasketCol, m_topBotBasketCol;
    /// <summary>
    /// Points run from 0 to 1 across the collider rectangle, measured from its bottom left corner;
    /// m_basketRingPos uses the same scale.
    /// </summary>
    public Vector2[] m_basketBoardCollisionPoints = Array.Empty<Vector2>();
    public float m_basketRingRadius;
    public Vector2 m_basketRingPos;
    public float m_maxCourtWidth = 900f;
    public float m_basketPosNorm = 0.15f;
    public RectTransform m_iaTargetRT;
    public float m_iaTargetX = 0.5f, m_iaTargetY = 0.5f;
    public float m_ballSpawnerMinX = 0.35f, m_ballSpawnerMaxX = 0.6f, m_ballSpawnerMinY = 0f, m_ballSpawnerMaxY = 0.8f;
    public float m_IAballSpawnerMinX = 0.35f, m_IAballSpawnerMaxX = 0.6f, m_IAballSpawnerMinY = 0f, m_IAballSpawnerMaxY = 0.8f;
    public float m_topBasketColliderMinX = 0.35f, m_topBasketColliderMaxX = 0.6f, m_topBasketColliderMinY = 0f, m_topBasketColliderMaxY = 0.8f;
    public float m_botBasketColliderMinX = 0.35f, m_botBasketColliderMaxX = 0.6f, m_botBasketColliderMinY = 0f, m_botBasketColliderMaxY = 0.8f;
    public float m_ceilingCollision = 0.1f;
    public RectTransform m_botCeilingRT, m_topCeilingRT;
    public RectTransform m_RT;
    public RectTransform m_botCourtBackgroundRT, m_topCourtBackgroundRT;
    public RectTransform m_botSpawnerRT, m_topSpawnerRT, m_IASpawnerRT;
    public RectTransform m_botTopBasketColliderRT, m_topTopBasketColliderRT, m_botBotBasketColliderRT, m_topBotBasketColliderRT;
    public Image m_botCourtBackgroundImg, m_topCourtBackgroundImg;

    /// <summary>The court width of the last layout, canvas units.</summary>
    public float CourtWidth { get; private set; }

    protected override void Start() => Place();

    // a desktop window can change shape mid-match: the courts, and the boxes fitted to what moved, follow it
    protected override void OnEnable() => EngineHost.Current.Screen.Resized += Relayout;

    /// <summary>
    /// Mirrors OnEnable, so a disabled placer is not called by the screen and enabling it again
    /// does not subscribe it twice.
    /// </summary>
    protected override void OnDisable() => EngineHost.Current.Screen.Resized -= Relayout;

    /// <summary>
    /// Place has to run first: the fitters copy the current size of their rectangles into their
    /// boxes, and would otherwise keep the old shape.
    /// </summary>
    private void Relayout()
    {
        Place();
        foreach (var fitter in GetComponentsInChildren<BA_BoxColliderExpander>()) fitter.Expand();
        foreach (var fitter in GetComponentsInChildren<BA_BoxCeilingExpander>()) fitter.Expand();
    }

    /// <summary>
    /// Sets each value afresh rather than adding to the last one, so it can be called again at any
    /// time.
    /// </summary>
    public void Place()
    {
        if (!m_RT) m_RT = gameObject.rectTransform;
        if (!Complete()) return;

        var w = m_RT.rect.width;
        var h = m_botCourtBackgroundRT.rect.height;
        var sprite = m_botCourtBackgroundImg.sprite;
        // Keeps the picture's proportions: a 1600 by 1200 sprite on a court 600 high gives a width
        // of 800.
        var cw = h * sprite.width / sprite.height;
        CourtWidth = cw;
        // Frame width beyond m_maxCourtWidth pushes the court right, and the basket share pulls it
        // left. With a court 800 wide, a frame of 600 gives 0 - 120 = -120, and a frame of 1000
        // gives 100 - 120 = -20.
        var c = (w > m_maxCourtWidth ? w - m_maxCourtWidth : 0f) - cw * m_basketPosNorm;
        foreach (var background in new[] { m_botCourtBackgroundRT, m_topCourtBackgroundRT })
        {
            // Only the width changes; the height is kept because h is read from this rectangle on
            // each layout.
            background.sizeDelta = new Vector2(cw, background.sizeDelta.Y);
            background.anchoredPosition = new Vector2(c, 0f);
        }

        // The ball's radius plus a tenth, kept as a margin so that a ball centred on the edge of
        // its area still clears the floor and the frame's side; e is the same margin as a share of
        // the height.
        var d = cw * m_ballRadius * 1.1f;
        var e = d / h;
        var humanMin = new Vector2(m_ballSpawnerMinX, e + m_ballSpawnerMinY);
        // The right limit is the frame's visible edge, not a fixed share. With w 600, cw 800 and c
        // -120 the edge lies at 720 / 800 = 0.9, and the margin of about 0.017 brings it to 0.883.
        var humanMax = new Vector2((w + MathF.Abs(c)) / cw - d / cw, m_ballSpawnerMaxY - e);
        Anchor(m_botSpawnerRT, humanMin, humanMax);
        Anchor(m_topSpawnerRT, humanMin, humanMax);
        var cpuMin = new Vector2(m_IAballSpawnerMinX, e + m_IAballSpawnerMinY);
        var cpuMax = new Vector2(m_IAballSpawnerMaxX, m_IAballSpawnerMaxY - e);
        Anchor(m_IASpawnerRT, cpuMin, cpuMax);

        // Put measures from the court's centre, so a share of 0.35 on a court 800 wide lands at
        // -120.
        var size = new Vector2(cw, h);
        Put(m_botLimits[0], humanMin, size);
        Put(m_topLimits[0], humanMin, size);
        Put(m_botLimits[1], humanMax, size);
        Put(m_topLimits[1], humanMax, size);
        Put(m_iaLimits[0], cpuMin, size);
        Put(m_iaLimits[1], cpuMax, size);

        var r = m_botCollidersGO.rectTransform.rect;
        // Moves the origin from the corner to the centre, since collider points are relative to
        // the middle here: (0, 0) becomes minus half the width and minus half the height.
        var outline = m_basketBoardCollisionPoints.Select(p => new Vector2(p.X * r.width - r.width / 2f, p.Y * r.height - r.height / 2f)).ToArray();
        var ringOffset = new Vector2(m_basketRingPos.X * r.width - r.width / 2f, m_basketRingPos.Y * r.height - r.height / 2f);
        foreach (var colliders in new[] { m_botColliders, m_topColliders })
        {
            colliders.m_basketBoardCol.SetPath(0, outline);
            colliders.m_ringCol.offset = ringOffset;
            // Scaled by width alone, because a circle has a single radius.
            colliders.m_ringCol.radius = m_basketRingRadius * r.width;
        }

        // The floor fills the court from its bottom edge up to the ball area's lower share. With h
        // 600 and a share of 0.2 it is 120 high, centred at -240, and so spans -300 to -180.
        var j = h * m_ballSpawnerMinY;
        foreach (var ground in new[] { m_botGroundCol, m_topGroundCol })
        {
            ground.offset = new Vector2(0f, j / 2f - h / 2f);
            ground.size = new Vector2(cw, j);
        }

        foreach (var ceiling in new[] { m_botCeilingRT, m_topCeilingRT })
            ceiling.anchorMin = new Vector2(ceiling.anchorMin.X, 1f - m_ceilingCollision);

        // BA_BasketCollider counts a basket only if the ball leaves the upper area while still
        // touching the lower one, so the two must lie close enough for one ball to touch both.
        var upperMin = new Vector2(m_topBasketColliderMinX, m_topBasketColliderMinY);
        var upperMax = new Vector2(m_topBasketColliderMaxX, m_topBasketColliderMaxY);
        Anchor(m_botTopBasketColliderRT, upperMin, upperMax);
        Anchor(m_topTopBasketColliderRT, upperMin, upperMax);
        var lowerMin = new Vector2(m_botBasketColliderMinX, m_botBasketColliderMinY);
        var lowerMax = new Vector2(m_botBasketColliderMaxX, m_botBasketColliderMaxY);
        Anchor(m_botBotBasketColliderRT, lowerMin, lowerMax);
        Anchor(m_topBotBasketColliderRT, lowerMin, lowerMax);

        Put(m_iaTargetRT, new Vector2(m_iaTargetX, m_iaTargetY), size);
    }

    /// <summary>
    /// The order matters: each container and image is tested before its own members are read. A new
    /// reference that Place uses belongs here too, or a missing one would stop the layout halfway.
    /// </summary>
    private bool Complete() =>
        m_botCourtBackgroundRT && m_topCourtBackgroundRT && m_botCourtBackgroundImg && m_topCourtBackgroundImg
        && m_botCourtBackgroundImg.sprite != null && m_topCourtBackgroundImg.sprite != null
        && m_botColliders && m_topColliders && m_botColliders.m_basketBoardCol && m_botColliders.m_ringCol
        && m_topColliders.m_basketBoardCol && m_topColliders.m_ringCol
        && m_botSpawnerRT && m_topSpawnerRT && m_botCollidersGO && m_topCollidersGO && m_botGroundCol && m_topGroundCol
        && Pair(m_botLimits) && Pair(m_topLimits) && Pair(m_iaLimits)
        && m_botTopBasketCol && m_topTopBasketCol && m_botBotBasketCol && m_topBotBasketCol
        && m_botTopBasketColliderRT && m_topTopBasketColliderRT && m_botBotBasketColliderRT && m_topBotBasketColliderRT
        && m_iaTargetRT && m_botCeilingRT && m_topCeilingRT && m_IASpawnerRT;

    /// <summary>
    /// The pattern also rejects a null array; elements past the second are ignored.
    /// </summary>
    private static bool Pair(RectTransform[] limits) => limits is { Length: >= 2 } && limits[0] && limits[1];

    /// <summary>
    /// Zero offsets make the rectangle fill exactly the span between its anchors, so its size comes
    /// from the parent alone.
    /// </summary>
    private static void Anchor(RectTransform rt, Vector2 min, Vector2 max)
    {
        rt.anchorMin = min;
        rt.anchorMax = max;
        rt.offsetMin = rt.offsetMax = Vector2.Zero;
    }

    /// <summary>Puts a marker, centred on its court, at the court position of the normalised point <paramref name="at"/>.</summary>
    private static void Put(RectTransform marker, Vector2 at, Vector2 courtSize) =>
        marker.anchoredPosition = new Vector2(courtSize.X * (at.X - 0.5f), courtSize.Y * (at.Y - 0.5f));
}
