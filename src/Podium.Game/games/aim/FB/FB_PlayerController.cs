using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.FB;

/// <summary>
/// One player: his direction arrow and power gauge, his ball's flight, his goal's goalkeeper and bonus
/// targets, his points, and for the CPU the plan and timing of each shot. A shot is aiming (the arrow
/// swings), charging (the gauge rises and falls), then flight; 1.5 s after the result the next one starts.
/// The keeper and the targets keep going in every phase.
/// </summary>
public sealed class FB_PlayerController : Behaviour
{
    public const string MoveParameter = "move";
    public const string BonusPlanLog = "critico";
    public const string ShotPlanLog = "solo disparo";
    public const string MissPlanLog = "fallo asegurado";

    /// <summary>Everything this player's rules read; set by the scene builder.</summary>
    public FB_Tuning tuning;
    /// <summary>Where this player sits.</summary>
    public Seat seat;

    public RectTransform arrow;
    public float minLenthScale, maxLenthScale;
    /// <summary>The swinging value: the direction in −1 … 1 while aiming, the power in 0 … 1 while charging.</summary>
    public float valorAct;
    public float velMovRotArrow, velMovGrowArrow;
    public float iDir = 1f;
    public GameObject powerLine;
    public Image fillImage;
    public bool moveArrow, growArrow, moveBall;
    public float maxTime, minTime;
    public float progress, progressSpeed;
    public FB_Ball ball;
    public Transform ballEndpoint;
    public Vector3 startingPosition;
    public Vector3 scaleStart, scaleEnd;
    public List<GameObject> dianas = new();
    public float timeForNextDiana;
    public float timeLastDianaHit;
    public Animator porteroAnim;
    public int lastMove;
    public float timeForNextMove;
    public float timeLastPorteroMove;
    public int points;
    public Label pointsText;
    public bool isCpu;
    /// <summary>The player's touch area (his half of the screen), bound to <see cref="Kick"/>.</summary>
    public SeatButton touchZone;

    // the CPU's plan for the current shot
    public float timeForMovement;
    public float timeLastMovement;
    public bool movementPrepared, findDiana, justShoot;
    public int targetDiana;
    public bool rebote, getCloserToDiana;
    public float lastDist = -1f;

    /// <summary>
    /// Makes this player the CPU or a person's; both swing at the same speeds. The CPU's touch area takes no
    /// taps and shows no key-cap, so nobody can shoot for it.
    /// </summary>
    public void SetCpu(bool cpu)
    {
        isCpu = cpu;
        velMovRotArrow = tuning.DirectionSpeed;
        velMovGrowArrow = tuning.PowerSpeed;
        if (!touchZone) return;
        touchZone.interactable = !cpu;
        if (touchZone.GetComponent<KeyCap>() is { } cap) cap.enabled = !cpu;
    }

    /// <summary>A tap on the touch area: the first of a shot fixes the direction, the second fires.</summary>
    public void Kick()
    {
        if (moveArrow) StopArrow();
        else ThrowBall();
    }

    public void StopArrow()
    {
        if (!moveArrow) return;
        moveArrow = false;
        growArrow = true;
        valorAct = 0f;
    }

    public void ThrowBall()
    {
        if (!growArrow) return;
        GameSound.Play(Match?.chutClip);
        progress = progressSpeed = 0f;
        growArrow = false;
        startingPosition = ball.transform.position;
        moveBall = true;
    }

    public void StartGame() => Restart();

    /// <summary>A new shot. The swinging value is kept: the new swing starts from the last shot's power.</summary>
    public void Restart()
    {
        if (isCpu)
        {
            timeLastMovement = Time.time;
            movementPrepared = findDiana = justShoot = rebote = getCloserToDiana = false;
            targetDiana = 0;
            lastDist = -1f;
        }
        Show(powerLine, false);
        iDir = Rand.value < 0.5f ? -1f : 1f;
        if (arrow) arrow.gameObject.SetActive(true);
        ball.Reset(scaleStart);
        SetArrowScale(minLenthScale);
        if (arrow) arrow.localRotationZ = tuning.ArrowRestDegrees;
        moveArrow = true;
        growArrow = moveBall = false;
    }

    public void EndGame() => moveArrow = growArrow = moveBall = false;

    protected override void Start() => SetArrowScale(minLenthScale);

    protected override void Update()
    {
        GameUi.ShowCount(pointsText, points);
        LightTargets();
        MoveKeeper();
        if (moveArrow) MoveArrow();
        if (growArrow) GrowArrow();
        if (moveBall) BallMoving();
        if (!isCpu) return;
        if (movementPrepared)
        {
            if (moveArrow) CPUCheckMoveArrow();
            if (growArrow) CPUCheckGrowArrow();
        }
        else CPUPrepareMove();
    }

    /// <summary>How many of this goal's bonus targets are lit.</summary>
    public int LitTargets => dianas.Count(d => d && d.activeSelf);

    // up to two lit; none for a while after this player's last bonus hit
    private void LightTargets()
    {
        if (dianas.Count == 0 || LitTargets >= tuning.LitTargetsTopUpBelow) return;
        if (Time.time - timeLastDianaHit < timeForNextDiana) return;
        dianas[Rand.Range(0, dianas.Count)].SetActive(true);
    }

    // a jump to one of the other three positions, never the same one twice running
    private void MoveKeeper()
    {
        if (Time.time - timeLastPorteroMove < timeForNextMove) return;
        lastMove = NextKeeperPosition(lastMove, Rand.Range(0, FB_Clips.KeeperPositions - 1));
        if (porteroAnim) porteroAnim.SetInteger(MoveParameter, lastMove);
        timeLastPorteroMove = Time.time;
    }

    /// <summary>The <paramref name="pick"/>-th (0 … 2) of the positions other than <paramref name="from"/>.</summary>
    public static int NextKeeperPosition(int from, int pick) => pick >= from ? pick + 1 : pick;

    public void MoveArrow()
    {
        valorAct = Math.Clamp(valorAct + Time.deltaTime * velMovRotArrow * iDir, -1f, 1f);
        if (valorAct >= 1f && iDir > 0f) iDir = -1f;
        else if (valorAct <= -1f && iDir < 0f) iDir = 1f;
        if (arrow) arrow.localRotationZ = tuning.ArrowDegrees(valorAct);
    }

    public void GrowArrow()
    {
        Show(powerLine, true);
        valorAct = Math.Clamp(valorAct + Time.deltaTime * velMovGrowArrow * iDir, 0f, 1f);
        if (fillImage) fillImage.fillAmount = valorAct;
        if (valorAct >= 1f && iDir > 0f) iDir = -1f;
        else if (valorAct <= 0f && iDir < 0f) iDir = 1f;
        SetArrowScale(tuning.ArrowScale(valorAct));
    }

    public void BallMoving()
    {
        progress = FB_Motion.SmoothDamp(progress, 1f, ref progressSpeed, maxTime + (minTime - maxTime) * valorAct, Time.deltaTime);
        ball.transform.position = FB_Motion.Slerp(startingPosition, ballEndpoint.position, progress);
        ball.transform.localScale = FB_Motion.Slerp(scaleStart, scaleEnd, progress);
        if (progress <= tuning.ArrivedAt) return;
        moveBall = false;
        var p = ball.CheckEnd();
        if (p == FB_Ball.BonusPoints) timeLastDianaHit = Time.time;
        points += p;
        Invoke(nameof(Restart), tuning.RestartDelay);
    }

    /// <summary>The CPU's plan for this shot, made once in the window after the restart.</summary>
    public void CPUPrepareMove()
    {
        if (Time.time - timeLastMovement > timeForMovement) return;
        var d = Match ? Match.CpuDifficulty : 0;
        justShoot = Rand.Range(0, tuning.RollRange) < tuning.JustShootBelow.At(d);
        findDiana = Rand.Range(0, tuning.RollRange) < tuning.FindDianaBelow.At(d);
        if (findDiana)
        {
            targetDiana = dianas.FindIndex(t => t && t.activeSelf);
            // nothing lit to aim for: an ordinary shot at the centre instead
            if (targetDiana < 0)
            {
                findDiana = false;
                justShoot = true;
                targetDiana = 0;
            }
        }
        Log.Info(findDiana ? BonusPlanLog : justShoot ? ShotPlanLog : MissPlanLog);
        movementPrepared = true;
    }

    public void CPUCheckMoveArrow()
    {
        if (findDiana)
        {
            if (ApproachedTarget()) StopArrow();
            return;
        }
        if (MathF.Abs(valorAct) >= 1f) rebote = true;
        if (justShoot ? rebote && MathF.Abs(valorAct) < tuning.CentreBand : MathF.Abs(valorAct) >= 1f) StopArrow();
    }

    public void CPUCheckGrowArrow()
    {
        if (findDiana)
        {
            if (ApproachedTarget()) ThrowBall();
            return;
        }
        if (valorAct >= 1f) rebote = true;
        var fire = justShoot
            ? rebote && tuning.OrdinaryPowerMin < valorAct && valorAct < tuning.OrdinaryPowerMax
            : valorAct >= 1f;
        if (fire) ThrowBall();
    }

    /// <summary>
    /// Whether the arrow's tip has just passed its closest point to the CPU's target: it came nearer, and
    /// now goes away again. The first look only takes the distance.
    /// </summary>
    private bool ApproachedTarget()
    {
        var target = dianas[targetDiana];
        var q = Vector3.DistanceSquared(target.transform.position, ballEndpoint.position);
        if (lastDist < 0f)
        {
            lastDist = q;
            return false;
        }
        if (q < lastDist)
        {
            getCloserToDiana = true;
            lastDist = q;
            return false;
        }
        if (q > lastDist && getCloserToDiana)
        {
            lastDist = -1f;
            return true;
        }
        return false;
    }

    private void SetArrowScale(float scale)
    {
        if (arrow) arrow.localScale = new Vector3(scale, scale, scale);
    }

    private static void Show(GameObject go, bool show)
    {
        if (go) go.SetActive(show);
    }

    private static FB_GameManager Match => FB_GameManager.Instance;
}
