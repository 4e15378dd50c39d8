using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>
/// One diver and his moves, on the scaled clock so a pause freezes him: he walks out onto the board and waits
/// there (<see cref="PauseAnimation"/>) while the row shows, walks on to the board's end when it hides and
/// reports that he is ready (<see cref="EnableButtons"/>), springs on the board, then takes the trigger he is
/// given: one of the jumps, or the fall. A jump or fall lasts as long as the view's scroll down to the pool.
/// </summary>
public sealed class DI_Player : Behaviour
{
    private enum Move { WalkIn, Waiting, WalkOn, Ready, Diving, InWater }

    // the dives, in degrees turned on the way down (less than 0: head over heels forward), the last one twisting
    // three half turns about his length; the fall tips him over a quarter turn and wobbles him three times
    private const float HalfTurn = 180f;
    private const float TwistHalfTurns = 3f;
    private const float FallTip = 90f, FallWobble = 25f, FallWobbles = 3f;
    /// <summary>The share of the way down spent on the hop up off the board.</summary>
    private const float HopShare = 0.5f;

    public int m_player;
    public DI_Tuning m_tuning;
    public RectTransform m_RT;
    public Image m_image;
    public Sprite m_standSprite, m_diveSprite, m_fallSprite;
    /// <summary>Where the diver's centre is on the way, in his view's scene: start, waiting spot, board end, pool entry.</summary>
    public Vector2 m_walkFrom, m_waitAt, m_boardEnd, m_entry;
    /// <summary>Canvas units of the hop off the board, the spring while ready and the step of a walk.</summary>
    public float m_hopHeight, m_springHeight, m_stepHeight;
    public float m_animationSpeed = 1f;
    public float m_storedAnimationSpeed;

    private Move move = Move.WalkIn;
    private float moveTime;
    private bool resumed;
    private string trigger;

    public string Trigger => trigger;

    public void PauseAnimation()
    {
        m_storedAnimationSpeed = m_animationSpeed;
        m_animationSpeed = 0f;
    }

    /// <summary>On to the board's end. Asked before he reached his waiting spot, he walks on without stopping.</summary>
    public void ResumeAnimation()
    {
        resumed = true;
        if (move != Move.Waiting) return;
        m_animationSpeed = m_storedAnimationSpeed;
        Begin(Move.WalkOn);
    }

    public void EnableButtons()
    {
        if (DI_GameManager.Instance) DI_GameManager.Instance.EnableButtons(m_player);
    }

    /// <summary>"jump1" to "jump4", or "fall"; taken as soon as the diver stands ready.</summary>
    public void SetTrigger(string name)
    {
        trigger = name;
        if (move == Move.Ready) Begin(Move.Diving);
    }

    protected override void Update()
    {
        if (!m_RT || m_tuning == null) return;
        moveTime += Time.deltaTime * m_animationSpeed;
        switch (move)
        {
            case Move.WalkIn:
                Walk(m_walkFrom, m_waitAt, m_tuning.WalkInSeconds, () =>
                {
                    if (resumed) Begin(Move.WalkOn);
                    else
                    {
                        Begin(Move.Waiting);
                        PauseAnimation();
                    }
                });
                break;
            case Move.WalkOn:
                Walk(m_waitAt, m_boardEnd, m_tuning.WalkOnSeconds, () =>
                {
                    Begin(trigger != null ? Move.Diving : Move.Ready);
                    EnableButtons();
                });
                break;
            case Move.Ready:
                Place(m_boardEnd + new Vector2(0f, m_springHeight * MathF.Abs(MathF.Sin(MathF.PI * m_tuning.BounceRate * moveTime))), 0f, 1f);
                break;
            case Move.Diving:
                Dive(Mathf.Clamp01(moveTime / m_tuning.DiveSeconds));
                break;
        }
    }

    private void Begin(Move next)
    {
        move = next;
        moveTime = 0f;
        if (next == Move.Diving && m_image) m_image.sprite = trigger == DI_GameManager.FallTrigger ? m_fallSprite : m_diveSprite;
    }

    private void Walk(Vector2 from, Vector2 to, float seconds, Action arrived)
    {
        var t = Mathf.Clamp01(moveTime / seconds);
        const float StepsPerSecond = 4f;
        Place(Mathf.LerpUnclamped(from, to, t) + new Vector2(0f, m_stepHeight * MathF.Abs(MathF.Sin(MathF.PI * StepsPerSecond * moveTime))), 0f, 1f);
        if (t >= 1f) arrived();
    }

    /// <summary>From the board's end to the pool: a hop up, then the long way down while the view follows.</summary>
    private void Dive(float p)
    {
        var hop = p < HopShare ? MathF.Sin(MathF.PI * p / HopShare) * m_hopHeight : 0f;
        var at = Mathf.LerpUnclamped(m_boardEnd, m_entry, p) + new Vector2(0f, hop);
        var (rotation, facing) = trigger switch
        {
            DI_GameManager.JumpTrigger + "1" => (-HalfTurn * Ease(p), 1f),
            DI_GameManager.JumpTrigger + "2" => (-3f * HalfTurn * Ease(p), 1f),
            DI_GameManager.JumpTrigger + "3" => (3f * HalfTurn * Ease(p), 1f),
            DI_GameManager.JumpTrigger + "4" => (-HalfTurn * Ease(p), MathF.Cos(TwistHalfTurns * MathF.PI * p)),
            _ => (-FallTip * p + FallWobble * MathF.Sin(2f * FallWobbles * MathF.PI * p), 1f),
        };
        Place(at, rotation, facing);
        if (p >= 1f)
        {
            move = Move.InWater;
            gameObject.SetActive(false);
        }
    }

    private static float Ease(float p) => 1f - (1f - p) * (1f - p);

    private void Place(Vector2 at, float rotation, float facing)
    {
        m_RT.anchoredPosition = at;
        m_RT.localRotationZ = rotation;
        m_RT.localScale = new Vector3(facing, 1f, 1f);
    }
}
