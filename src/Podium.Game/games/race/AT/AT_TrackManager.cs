using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.AT;

/// <summary>
/// One runner's lane: a ring of three track pieces scrolling left under the runner. Each physics step the
/// runner's speed follows its target, the pieces move by it, and a target not renewed for a second falls to
/// 0, so a runner who stops pressing slows down but the lane never stops by itself. Recycled pieces count the
/// distance down; the piece after the last number carries the finish line, and the lane whose finish reaches
/// its runner first ends the race. The CPU lane presses at its difficulty's interval.
/// </summary>
public sealed class AT_TrackManager : Behaviour
{
    public float m_speed, m_targetSpeed;
    public bool m_isIA, m_IAplaying;
    public float m_nextIAClick;
    public RectTransform[] m_trackParts = new RectTransform[3];
    public AT_Player m_player;
    public RectTransform m_playerRT;
    public RectTransform m_RT;
    public Sprite m_trackSp;
    public float m_spriteWidth, m_trackWidth;
    public bool m_isMoving;
    public int m_partsToFinish;
    public int m_nextDistance;
    public RectTransform m_finishTrackPart;
    public float m_lastSpeedSet;

    private PieceStrip strip;

    private static AT_GameManager Match => AT_GameManager.Instance;
    private static AT_Tuning Tuning => Match ? Match.m_tuning : null;
    private static float Now => RaceRhythm.Now;

    public int m_mostLeftTrackPartIndex => strip?.MostLeftIndex ?? 0;
    /// <summary>The runner's x from the lane's centre, where the finish must reach.</summary>
    public float RunnerX { get; private set; }

    protected override void Start()
    {
        if (Tuning == null) return;
        if (!SetSizes()) return;
        SetDistances();
    }

    /// <summary>Lays the pieces out from the runner's place; false, with nothing done, when a scene reference is missing.</summary>
    private bool SetSizes()
    {
        var lane = m_RT ? m_RT : GetComponent<RectTransform>();
        var first = m_trackParts is { Length: > 0 } ? m_trackParts[0] : null;
        var picture = m_trackSp ?? (first ? first.GetComponent<Image>()?.sprite : null);
        if (!lane || !first || !m_playerRT || picture == null || picture.height == 0) return false;
        var h = lane.rect.height;
        m_trackWidth = lane.rect.width;
        m_spriteWidth = h * (picture.width / (float)picture.height);
        RunnerX = m_playerRT.anchorMin.X * m_trackWidth - m_trackWidth / 2f;
        var pieces = m_trackParts.Where(p => p).ToList();
        foreach (var piece in pieces)
        {
            piece.anchorMin = piece.anchorMax = piece.pivot = new Vector2(0.5f, 0.5f);
            piece.sizeDelta = new Vector2(m_spriteWidth, h);
        }
        strip = new PieceStrip(pieces, m_spriteWidth, m_trackWidth);
        strip.Place(RunnerX);
        return true;
    }

    /// <summary>The opening labels count down from the race length; a race of three pieces or fewer starts with its finish in sight.</summary>
    private void SetDistances()
    {
        var step = Tuning.m_distanceStep;
        m_nextDistance = Tuning.m_trackPartsToFinish * step - step;
        m_partsToFinish = Tuning.m_trackPartsToFinish;
        foreach (var piece in strip.Pieces)
        {
            Part(piece)?.SetDistance(m_nextDistance);
            m_nextDistance -= step;
        }
        if (m_partsToFinish <= strip.Pieces.Count && m_partsToFinish >= 1) SetFinish(strip.Pieces[m_partsToFinish - 1]);
        m_partsToFinish -= strip.Pieces.Count;
    }

    public void SetTargetSpeed(float targetSpeed)
    {
        m_targetSpeed = targetSpeed;
        m_lastSpeedSet = Now;
    }

    public void SetMoving(bool move)
    {
        if (!move)
        {
            m_speed = 0f;
            if (m_player) m_player.SetAnimationSpeed(0f);
            m_isMoving = false;
            return;
        }
        if (m_isMoving) return;
        m_isMoving = true;
        m_lastSpeedSet = Now;
        if (!m_player) return;
        m_player.SetAnimationSpeed(m_speed);
        m_player.Run();
    }

    /// <summary>The CPU's start at the shot: its arming press now, its next one an interval later.</summary>
    public void StartIA()
    {
        m_IAplaying = true;
        Match.PressButton(2);
        m_nextIAClick = Match.CpuPressInterval;
    }

    protected override void FixedUpdate()
    {
        var match = Match;
        if (!match || Tuning == null) return;
        if (m_isIA && m_IAplaying && match.m_state == AT_STATE.GAME && Now - m_lastSpeedSet >= m_nextIAClick)
        {
            match.PressButton(2);
            m_nextIAClick = match.CpuPressInterval;
        }
        if (!m_isMoving) return;

        m_speed = RaceRhythm.Approach(m_speed, m_targetSpeed, Tuning.m_speedChangePace);
        if (m_player) m_player.SetAnimationSpeed(m_speed);
        if (MoveTrack())
        {
            match.ArrivedToFinish(this);
            return;
        }
        if (RaceRhythm.DecayDue(m_lastSpeedSet)) SetTargetSpeed(0f);
    }

    /// <summary>Scrolls the pieces by this step's distance and labels a recycled one; true once the finish has reached the runner.</summary>
    private bool MoveTrack()
    {
        if (strip == null) return false;
        var recycled = strip.Move(Tuning.m_baseMovement * m_speed * Time.deltaTime);
        if (recycled >= 0)
        {
            m_partsToFinish--;
            var piece = strip.Pieces[recycled];
            Part(piece)?.SetDistance(m_nextDistance);
            m_nextDistance -= Tuning.m_distanceStep;
            if (m_partsToFinish == 0) SetFinish(piece);
        }
        return m_finishTrackPart && m_finishTrackPart.anchoredPosition.X <= RunnerX;
    }

    private void SetFinish(RectTransform piece)
    {
        Part(piece)?.SetFinish();
        m_finishTrackPart = piece;
    }

    private static AT_TrackPart Part(RectTransform piece) => piece.GetComponent<AT_TrackPart>();
}
