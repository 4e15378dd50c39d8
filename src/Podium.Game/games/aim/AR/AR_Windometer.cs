/*
 * Turns one wind value into the push on the arrow, the wave speed, the level text, the lit force
 * parts and, for a CPU player, the release angle. Start calls SetSizes, which measures and lays
 * out the waves and force parts; SetWind stores the wind in m_speed and m_airForce, and
 * FixedUpdate scrolls the waves from m_speed. The wave pieces form a ring in m_windParts, with
 * m_mostLeftWindPartIndex marking the next one to recycle.
 */
using System.Globalization;
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.AR;

/// <summary>
/// One player's wind gauge: waves scrolling the way the wind blows (faster when stronger), a direction
/// arrow, the level 0..10 and a force bar. It also holds the push the wind gives a flying arrow.
/// </summary>
public sealed class AR_Windometer : Behaviour
{
    public const int MaxLevel = 10;

    public float m_speed;
    /// <summary>Signed push on a flying arrow's angle, in degrees per physics step.</summary>
    public float m_airForce;
    public AR_Tuning m_tuning;
    public RectTransform m_fieldRT, m_RT;
    /// <summary>Drawn pointing right.</summary>
    public RectTransform m_arrowRT;
    public Label m_windForceTxt;
    public RectTransform m_waveRT;
    public RectTransform[] m_windParts = new RectTransform[3];
    public RectTransform m_forceBarRT;
    public GridLayout m_forceBatGLG;
    public AR_ArrowManager m_arrowManager;
    public Sprite m_windSp;
    public float m_spriteWidth, m_windWidth;
    public int m_mostLeftWindPartIndex;
    public List<AR_ForcePart> m_parts = new();
    public int m_partAmount;

    private static readonly Color Calm = new(0f, 1f, 0f, 1f), Gale = new(1f, 0f, 0f, 1f);
    /// <summary>The background bars rise from this share of the bar's height on the left to all of it on the right.</summary>
    private const float LowestBar = 0.2f;

    protected override void Start() => SetSizes();

    protected override void FixedUpdate() => MoveWindParts();

    /// <summary>A new wind of random strength and direction.</summary>
    public void SetRandomWind() => SetWind(Rand.Range(0f, 1f), Rand.Range(0, 2) == 0);

    public void SetWind(float force, bool toRight)
    {
        var f = Mathf.Clamp01(force);
        m_speed = f;
        // The pieces scroll towards negative x whatever the wind, so a right wind mirrors m_waveRT
        // with -1. The push takes the same sign: force 0.75 to the right gives -0.375 at a
        // MaxWindPush of 0.5.
        var s = toRight ? -1f : 1f;
        m_airForce = s * f * m_tuning.MaxWindPush;
        if (m_waveRT) m_waveRT.localScale = new Vector3(s, 1f, 1f);
        if (m_arrowRT) m_arrowRT.localScale = new Vector3(-s, 1f, 1f);
        // Truncated, so 0.75 gives 7 and only a full force of 1 gives 10.
        var level = (int)(f * MaxLevel);
        if (m_arrowManager && m_arrowManager.m_isIA) m_arrowManager.SetIAShootAngle(level, toRight);
        if (m_windForceTxt) m_windForceTxt.text = level.ToString(CultureInfo.InvariantCulture);
        if (m_arrowRT) m_arrowRT.gameObject.SetActive(level > 0);
        // Part k lights once the force reaches k / m_partAmount: with ten parts, 0.75 lights
        // seven.
        for (var k = 1; k <= m_partAmount; k++) m_parts[k - 1].Enable(f >= (float)k / m_partAmount);
    }

    public void SetSizes()
    {
        var sprite = m_windSp ?? m_windParts[0]?.GetComponent<Image>()?.sprite;
        if (!m_waveRT || !m_windParts[0] || !m_RT || !m_fieldRT || sprite == null) return;
        m_windSp = sprite;
        AR_FieldScale.Apply(m_fieldRT, m_RT, m_tuning.m_baseFieldHeight, m_tuning.m_baseScale);
        m_windWidth = m_waveRT.rect.width;
        var h = m_waveRT.rect.height;
        m_spriteWidth = h * sprite.width / sprite.height;
        var x = -m_windWidth / 2f;
        foreach (var part in m_windParts)
        {
            if (!part) continue;
            part.sizeDelta = new Vector2(m_spriteWidth, h);
            part.localPosition = new Vector3(x, 0f, 0f);
            x += m_spriteWidth;
        }
        if (m_forceBarRT && m_forceBatGLG) FillForceParts();
    }

    public void FillForceParts()
    {
        var size = m_forceBarRT.rect.size;
        m_parts = Enumerable.Range(0, m_forceBarRT.childCount)
            .Select(i => m_forceBarRT.GetChild(i).GetComponent<AR_ForcePart>()).Where(p => p).ToList();
        m_partAmount = m_parts.Count;
        if (m_partAmount == 0) return;
        m_forceBatGLG.cellSize = new Vector2(size.X / m_partAmount, size.Y);
        for (var i = 0; i < m_partAmount; i++)
        {
            // Stays below 1: with ten parts the last gets 0.9, so its height share is 0.92 and its
            // colour just short of Gale.
            var c = (float)i / m_partAmount;
            var part = m_parts[i];
            part.m_frontIMG.color = Color.Lerp(Calm, Gale, c);
            part.m_backRT.anchorMax = new Vector2(1f, LowestBar + (1f - LowestBar) * c);
            // Refilling leaves the bar dark until the next SetWind.
            part.Enable(false);
        }
        m_forceBatGLG.SetLayout();
    }

    public void MoveWindParts()
    {
        // At full wind, a base of 150 and a 0.02 s step, this is -6 units.
        var dx = -m_tuning.m_windometerBaseMovement * m_speed * 2f * Time.fixedDeltaTime;
        foreach (var part in m_windParts)
            if (part) part.localPosition = new Vector3(part.localPosition.X + dx, 0f, 0f);
        CheckLeftPartOutOfScreen();
    }

    public void CheckLeftPartOutOfScreen()
    {
        var left = m_windParts[m_mostLeftWindPartIndex];
        if (left && left.localPosition.X < -m_windWidth / 2f - m_spriteWidth / 2f) MoveLeftPartToEnd();
    }

    public void MoveLeftPartToEnd()
    {
        // The piece before the leftmost in the ring is the rightmost. Placing from its position,
        // not from the edge, keeps the spacing even however far the last step overshot.
        var before = m_windParts[GetPrevPartIndex()];
        m_windParts[m_mostLeftWindPartIndex].localPosition = new Vector3(before.localPosition.X + m_spriteWidth, 0f, 0f);
        m_mostLeftWindPartIndex = GetNextPartIndex();
    }

    /// <summary>
    /// Adding the length avoids a negative remainder: from index 0 of three pieces this gives 2.
    /// </summary>
    public int GetPrevPartIndex() => (m_mostLeftWindPartIndex - 1 + m_windParts.Length) % m_windParts.Length;

    public int GetNextPartIndex() => (m_mostLeftWindPartIndex + 1) % m_windParts.Length;
}
