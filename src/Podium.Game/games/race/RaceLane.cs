using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race;

/// <summary>
/// One lane of a tap-rhythm race (sprint, horse riding): a ring of track pieces scrolling left under the
/// runner. Each physics step the runner's speed follows its target, the pieces move by it, and a target not
/// renewed for a second falls to 0. Recycled pieces count the distance down; the piece after the last number
/// carries the finish line, and the lane whose finish reaches its runner first ends the race. The CPU lane
/// presses run at its difficulty's interval.
/// <para>A race's lane provides its match (<see cref="Race"/>), how its runner looks standing and running,
/// and may dress the pieces further as they come round (<see cref="Recycle"/>).</para>
/// </summary>
public abstract class RaceLane : Behaviour
{
    public float m_speed, m_targetSpeed;
    public bool m_isIA, m_IAplaying;
    public float m_nextIAClick;
    public RectTransform[] m_trackParts = new RectTransform[3];
    public RectTransform m_playerRT;
    public RectTransform m_RT;
    public Sprite m_trackSp;
    public float m_spriteWidth, m_trackWidth;
    public bool m_isMoving;
    public int m_partsToFinish, m_nextDistance;
    public RectTransform m_finishTrackPart;
    public float m_lastSpeedSet;

    protected PieceStrip strip;
    private RectTransform laneRT;

    /// <summary>The scene's race.</summary>
    protected abstract IRaceMatch Race { get; }

    protected RaceTuning Tuning => Race is { IsAlive: true } race ? race.Tuning : null;
    protected static float Now => RaceRhythm.Now;

    public int m_mostLeftTrackPartIndex => strip?.MostLeftIndex ?? 0;
    /// <summary>The runner's x from the lane's centre, where the finish must reach.</summary>
    public float RunnerX { get; private set; }

    /// <summary>Whether the runner stops dead once its speed has fallen to nothing (else it stands in its running pose).</summary>
    protected virtual bool StopsAtStandstill => false;
    /// <summary>Whether the CPU's run button takes a press now.</summary>
    protected virtual bool CpuCanPress => true;

    protected override void Start()
    {
        if (Tuning == null) return;
        OnLaneCreated();
        if (!SetSizes()) return;
        SetDistances();
    }

    /// <summary>Before the layout, once the race is known.</summary>
    protected virtual void OnLaneCreated() { }

    /// <summary>Lays the pieces out from the runner's place; false, with nothing done, when a scene reference is missing.</summary>
    private bool SetSizes()
    {
        var lane = m_RT ? m_RT : GetComponent<RectTransform>();
        var first = m_trackParts is { Length: > 0 } ? m_trackParts[0] : null;
        var picture = m_trackSp ?? (first ? first.GetComponent<Image>()?.sprite : null);
        if (!lane || !first || !m_playerRT || picture == null || picture.height == 0) return false;
        laneRT = lane;
        var h = lane.rect.height;
        m_trackWidth = lane.rect.width;
        m_spriteWidth = h * (picture.width / (float)picture.height);
        RunnerX = RunnerXIn(m_trackWidth);
        var pieces = m_trackParts.Where(p => p).ToList();
        foreach (var piece in pieces)
        {
            piece.anchorMin = piece.anchorMax = piece.pivot = new Vector2(0.5f, 0.5f);
            piece.sizeDelta = new Vector2(m_spriteWidth, h);
        }
        strip = new PieceStrip(pieces, m_spriteWidth, RaceLayout.CoverWidth(m_trackWidth));
        strip.Place(RunnerX);
        return true;
    }

    /// <summary>The runner's x from the centre of a lane <paramref name="width"/> wide: its anchor's share of the width.</summary>
    private float RunnerXIn(float width) => m_playerRT.anchorMin.X * width - width / 2f;

    /// <summary>
    /// A window resized mid-race changes the lane's width and with it where the runner stands across it: the
    /// pieces move with the runner, so the track under it and the distance to the finish stay as they were.
    /// </summary>
    protected override void Update()
    {
        if (strip == null || !laneRT || !m_playerRT) return;
        var width = laneRT.rect.width;
        if (width == m_trackWidth) return;
        var runnerX = RunnerXIn(width);
        strip.Shift(runnerX - RunnerX);
        m_trackWidth = width;
        RunnerX = runnerX;
    }

    /// <summary>The opening labels count down from the race length; a race of no more pieces than the lane shows starts with its finish in sight.</summary>
    protected virtual void SetDistances()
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

    /// <summary>Starts the runner, or stops it dead.</summary>
    public virtual void SetMoving(bool move)
    {
        if (!move)
        {
            m_speed = 0f;
            ShowStopped();
            m_isMoving = false;
            return;
        }
        if (m_isMoving) return;
        m_isMoving = true;
        m_lastSpeedSet = Now;
        ShowRunning();
    }

    /// <summary>The runner is stopped: its standing look.</summary>
    protected abstract void ShowStopped();
    /// <summary>The runner sets off: its running look.</summary>
    protected abstract void ShowRunning();
    /// <summary>The runner's animation follows its speed.</summary>
    protected abstract void ShowSpeed();

    /// <summary>The CPU's start at the shot: its first run press now, its next one an interval later.</summary>
    public void StartIA()
    {
        m_IAplaying = true;
        Race.CpuRunPress();
        m_nextIAClick = Race.CpuPressInterval;
    }

    protected override void FixedUpdate()
    {
        var race = Race;
        if (race is not { IsAlive: true } || race.Tuning == null) return;
        if (m_isIA && m_IAplaying && race.IsRacing && CpuCanPress && Now - m_lastSpeedSet >= m_nextIAClick)
        {
            race.CpuRunPress();
            m_nextIAClick = race.CpuPressInterval;
        }
        if (!m_isMoving || !FollowTargetSpeed()) return;
        if (MoveTrack())
        {
            race.ArrivedToFinish(this);
            return;
        }
        AfterMove();
        if (RaceRhythm.DecayDue(m_lastSpeedSet)) SetTargetSpeed(0f);
    }

    /// <summary>One step of the speed towards its target; false when the runner has come to a stop.</summary>
    protected virtual bool FollowTargetSpeed()
    {
        m_speed = RaceRhythm.Approach(m_speed, m_targetSpeed, Tuning.m_speedChangePace);
        if (StopsAtStandstill && m_speed < float.Epsilon)
        {
            SetMoving(false);
            return false;
        }
        ShowSpeed();
        return true;
    }

    /// <summary>After the pieces have moved, unless the race has ended.</summary>
    protected virtual void AfterMove() { }

    /// <summary>Scrolls the pieces by this step's distance and dresses a recycled one; true once the finish has reached the runner.</summary>
    private bool MoveTrack()
    {
        if (strip == null) return false;
        var recycled = strip.Move(Tuning.m_baseMovement * m_speed * Tuning.MovementFactor * Time.deltaTime);
        if (recycled >= 0) Recycle(strip.Pieces[recycled]);
        return m_finishTrackPart && m_finishTrackPart.anchoredPosition.X <= RunnerX;
    }

    /// <summary>A piece has come round to the right: the next distance, or the finish after the last one.</summary>
    protected virtual void Recycle(RectTransform piece)
    {
        m_partsToFinish--;
        Part(piece)?.SetDistance(m_nextDistance);
        m_nextDistance -= Tuning.m_distanceStep;
        if (m_partsToFinish == 0) SetFinish(piece);
    }

    private void SetFinish(RectTransform piece)
    {
        Part(piece)?.SetFinish();
        m_finishTrackPart = piece;
    }

    private static RaceTrackPart Part(RectTransform piece) => piece.GetComponent<RaceTrackPart>();
}
