using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>
/// One rider's lane: a ring of three track pieces scrolling left under the horse. Each physics step the
/// horse's speed follows its target (frozen while it jumps), the pieces move by it, and a target not renewed
/// for a second falls to 0; a horse that slows to a standstill stops and its jump button locks. Recycled
/// pieces count the distance down and carry a fence on every few; the piece after the last number carries
/// the finish line. The CPU lane presses run at its difficulty's interval and jumps at every jump point.
/// </summary>
public sealed class HR_TrackManager : Behaviour
{
    public float m_speed, m_targetSpeed;
    public bool m_isIA, m_IAplaying;
    public float m_nextIAClick;
    public HR_RunButton m_RunButton;
    public HR_JumpButton m_JumpButton;
    public RectTransform[] m_trackParts = new RectTransform[3];
    public HR_Player m_player;
    public RectTransform m_playerRT;
    public RectTransform m_RT;
    public Sprite m_trackSp;
    public float m_spriteWidth, m_trackWidth;
    public bool m_isMoving, m_isJumping;
    public int m_partsToFinish, m_partsToObstacle, m_nextDistance;
    public RectTransform m_finishTrackPart;
    /// <summary>The fence pieces still ahead of the CPU's horse, in the order they were placed; the CPU lane's only.</summary>
    public Queue<RectTransform> m_obstacles;
    public float m_lastSpeedSet;

    private PieceStrip strip;
    private float horseX;

    private static HR_GameManager Match => HR_GameManager.Instance;
    private static HR_Tuning Tuning => Match ? Match.m_tuning : null;
    private static float Now => RaceRhythm.Now;

    public int m_mostLeftTrackPartIndex => strip?.MostLeftIndex ?? 0;
    /// <summary>The horse's x from the lane's centre, where the finish and the jump points must reach.</summary>
    public float HorseX => horseX;

    protected override void Start()
    {
        if (Tuning == null) return;
        if (m_isIA) m_obstacles = new Queue<RectTransform>();
        if (!SetSizes()) return;
        SetDistancesAndObstacles();
    }

    /// <summary>Lays the pieces out from the horse's place; false, with nothing done, when a scene reference is missing.</summary>
    private bool SetSizes()
    {
        var lane = m_RT ? m_RT : GetComponent<RectTransform>();
        var first = m_trackParts is { Length: > 0 } ? m_trackParts[0] : null;
        var picture = m_trackSp ?? (first ? first.GetComponent<Image>()?.sprite : null);
        if (!lane || !first || !m_playerRT || picture == null || picture.height == 0) return false;
        var h = lane.rect.height;
        m_trackWidth = lane.rect.width;
        m_spriteWidth = h * (picture.width / (float)picture.height);
        horseX = m_playerRT.anchorMin.X * m_trackWidth - m_trackWidth / 2f;
        var pieces = m_trackParts.Where(p => p).ToList();
        foreach (var piece in pieces)
        {
            piece.anchorMin = piece.anchorMax = piece.pivot = new Vector2(0.5f, 0.5f);
            piece.sizeDelta = new Vector2(m_spriteWidth, h);
        }
        strip = new PieceStrip(pieces, m_spriteWidth, m_trackWidth);
        strip.Place(horseX);
        return true;
    }

    /// <summary>The opening labels count down from the race length; fences go up once the count reaches them.</summary>
    private void SetDistancesAndObstacles()
    {
        var step = Tuning.m_distanceStep;
        m_partsToFinish = Tuning.m_trackPartsToFinish;
        m_partsToObstacle = Tuning.m_obstacleInterval;
        m_nextDistance = Tuning.m_trackPartsToFinish * step - step;
        foreach (var piece in strip.Pieces)
        {
            Part(piece)?.SetDistance(m_nextDistance);
            m_nextDistance -= step;
        }
        m_partsToFinish -= strip.Pieces.Count;
        if (m_partsToObstacle > strip.Pieces.Count) return;
        foreach (var piece in strip.Pieces)
        {
            if (m_partsToObstacle == 0) PlaceObstacle(piece);
            else m_partsToObstacle--;
        }
    }

    public void SetTargetSpeed(float targetSpeed)
    {
        m_targetSpeed = targetSpeed;
        m_lastSpeedSet = Now;
    }

    /// <summary>Starts the horse, or stops it dead; either way the jump button follows: a standing horse cannot jump.</summary>
    public void SetMoving(bool move)
    {
        if (m_JumpButton) m_JumpButton.Enable(move);
        if (!move)
        {
            m_speed = 0f;
            if (m_player)
            {
                m_player.SetAnimationSpeed(1f);
                m_player.Idle();
            }
            m_isMoving = false;
            return;
        }
        if (m_isMoving) return;
        m_isMoving = true;
        m_lastSpeedSet = Now;
        if (m_player) m_player.Run();
    }

    /// <summary>Takes off: both buttons of the lane lock until the horse lands (<see cref="EndJump"/>).</summary>
    public void Jump()
    {
        if (m_JumpButton) m_JumpButton.Enable(false);
        if (m_RunButton) m_RunButton.Enable(false);
        m_isJumping = true;
        if (!m_player) return;
        m_player.SetAnimationSpeed(1f);
        m_player.Jump();
    }

    /// <summary>The horse has landed.</summary>
    public void EndJump()
    {
        m_isJumping = false;
        if (m_JumpButton) m_JumpButton.Enable(true);
        if (m_RunButton) m_RunButton.Enable(true);
    }

    /// <summary>The CPU's start at the shot: its first run press now, its next one an interval later.</summary>
    public void StartIA()
    {
        m_IAplaying = true;
        Match.PressRunButton(2);
        m_nextIAClick = Match.CpuPressInterval;
    }

    protected override void FixedUpdate()
    {
        var match = Match;
        if (!match || Tuning == null) return;
        if (m_isIA && match.m_state == HR_STATE.GAME && m_RunButton && m_RunButton.m_isInteractable && m_IAplaying &&
            Now - m_lastSpeedSet >= m_nextIAClick)
        {
            match.PressRunButton(2);
            m_nextIAClick = match.CpuPressInterval;
        }
        if (!m_isMoving) return;

        if (!m_isJumping)
        {
            m_speed = RaceRhythm.Approach(m_speed, m_targetSpeed, Tuning.m_speedChangePace);
            if (m_speed < float.Epsilon)
            {
                SetMoving(false);
                return;
            }
            if (m_player) m_player.SetAnimationSpeed(m_speed);
        }
        if (MoveTrack())
        {
            match.ArrivedToFinish(this);
            return;
        }
        if (m_isIA) CpuJumpCheck();
        if (RaceRhythm.DecayDue(m_lastSpeedSet)) SetTargetSpeed(0f);
    }

    /// <summary>Scrolls the pieces by this step's distance and dresses a recycled one; true once the finish has reached the horse.</summary>
    private bool MoveTrack()
    {
        if (strip == null) return false;
        var recycled = strip.Move(Tuning.m_baseMovement * m_speed * Tuning.MovementFactor * Time.deltaTime);
        if (recycled >= 0) Recycle(strip.Pieces[recycled]);
        return m_finishTrackPart && m_finishTrackPart.anchoredPosition.X <= horseX;
    }

    private void Recycle(RectTransform piece)
    {
        m_partsToFinish--;
        m_partsToObstacle--;
        var part = Part(piece);
        part?.SetDistance(m_nextDistance);
        m_nextDistance -= Tuning.m_distanceStep;
        if (m_partsToFinish == 0)
        {
            part?.SetFinish();
            part?.SetObstacle(false);
            m_finishTrackPart = piece;
        }
        else if (m_partsToObstacle <= 0) PlaceObstacle(piece);
        else part?.SetObstacle(false);
    }

    private void PlaceObstacle(RectTransform piece)
    {
        Part(piece)?.SetObstacle(true);
        m_partsToObstacle = Tuning.m_obstacleInterval;
        m_obstacles?.Enqueue(piece);
    }

    /// <summary>The CPU jumps the moment the first fence's jump point reaches its horse.</summary>
    private void CpuJumpCheck()
    {
        if (m_obstacles == null || m_obstacles.Count == 0) return;
        var piece = m_obstacles.Peek();
        var c = Part(piece)?.JumpPointX ?? 0f;
        if (piece.anchoredPosition.X > horseX + m_spriteWidth * (0.5f - c)) return;
        m_obstacles.Dequeue();
        Match.PressJumpButton(2);
    }

    private static HR_TrackPart Part(RectTransform piece) => piece.GetComponent<HR_TrackPart>();
}
