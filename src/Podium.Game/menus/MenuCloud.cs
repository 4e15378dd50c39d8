/*
 * Sends a cloud sideways across its backdrop in an endless loop. Start fits its height to the
 * sprite, then picks a random place and speed; Update moves it and wraps it to the left limit.
 * Without both transforms, neither does anything.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>A cloud drifting right across the sky at its own speed, coming back in from the left.</summary>
public sealed class MenuCloud : Behaviour
{
    public const float MinSpeed = 20f;
    public const float MaxSpeed = 80f;

    public RectTransform m_backRT;
    public RectTransform m_RT;
    public Image m_img;
    public Vector2 m_limits;
    public float m_speed;

    protected override void Awake()
    {
        if (m_RT == null) m_RT = gameObject.rectTransform;
        if (m_img == null) m_img = GetComponent<Image>();
    }

    protected override void Start()
    {
        if (m_RT == null || m_backRT == null) return;
        var w = m_RT.rect.width;
        if (m_img != null && m_img.sprite != null)
            m_RT.SetSizeWithCurrentAnchors(false, w * m_img.sprite.height / m_img.sprite.width);
        var backWidth = m_backRT.rect.width;
        // Half the backdrop plus half the cloud: widths 1000 and 200 give -600 to 600, so a
        // centred cloud is wholly outside before it wraps.
        m_limits = new Vector2(-backWidth / 2f - w / 2f, backWidth / 2f + w / 2f);
        SetX(Rand.Range(m_limits.X, m_limits.Y));
        m_speed = Rand.Range(MinSpeed, MaxSpeed);
    }

    protected override void Update()
    {
        if (m_RT == null || m_backRT == null) return;
        var x = m_RT.localPosition.X + m_speed * Time.deltaTime;
        SetX(x >= m_limits.Y ? m_limits.X : x);
    }

    private void SetX(float x)
    {
        var p = m_RT.localPosition;
        m_RT.localPosition = p with { X = x };
    }
}
