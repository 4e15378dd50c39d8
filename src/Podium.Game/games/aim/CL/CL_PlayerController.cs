using System.Collections;
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.CL;

/// <summary>
/// One climber: the marker swinging along its bar, the taps that rate it, the climbing moves that scroll its
/// wall down, and, for the CPU, the routine that picks and times its tap once per pass. A pass is the
/// marker's travel from one end of the bar to the other; only the first tap of a pass is rated.
/// </summary>
public sealed class CL_PlayerController : Behaviour
{
    public const int Miss = 0, Good = 1, Perfect = 2;
    public const string ClimbTrigger = "climb";
    public const string FastClimbTrigger = "fastClimb";
    public const string ShakeTrigger = "shake";
    public const string MoveSelectedLog = "moveSelected";
    public const string MoveWaitingLog = "moveALaEspera";
    public const string CriticalLog = "critico";
    public const string CorrectLog = "correcto";
    public const string MissLog = "fallo";

    /// <summary>Everything this climber's rules read; set by the scene builder.</summary>
    public CL_Tuning tuning;
    /// <summary>Where this climber's player sits.</summary>
    public Seat seat;

    public Image imgMov;
    /// <summary>Marker speed in bar half-widths per second.</summary>
    public float velMov;
    public int iDir;
    /// <summary>Marker position along the bar, −1 … 1.</summary>
    public float valorAct;
    /// <summary>Half-width of the marker's travel in local units.</summary>
    public float movX;
    public bool moviendo;
    public bool movidoEstePase;
    public bool isCpu;
    public bool cpuMovSelected;
    public Animator playerAnim;
    public float wallMoveDist;
    public RectTransform wallMove;
    public float numPasosPerfectos;
    public float movBueno;
    /// <summary>The climbed distance: the wall's total scroll, truncated.</summary>
    public int distanceMoved;
    public float winHeight;
    public bool startNextMove;
    public GameObject correct;
    /// <summary>The player's touch area (the half of the screen), bound to <see cref="Click"/>.</summary>
    public SeatButton touchArea;

    /// <summary>A step's parts, summed in floats, can fall a hair short of the whole step; they still count as whole.</summary>
    private const float CountSlack = 1e-3f;

    private Animator ownAnim;
    /// <summary>The fraction of a unit scrolled but not yet counted in <see cref="distanceMoved"/>.</summary>
    private float uncounted;

    // the CPU's plan for the current pass
    private bool critical, correctMove;

    protected override void Awake() => ownAnim = GetComponent<Animator>();

    /// <summary>
    /// Makes this climber the CPU or a person's. The CPU's touch area takes no taps and shows no key-cap: a
    /// tap there would use up the CPU's pass and make it miss, so the human could spoil the CPU's climb.
    /// </summary>
    public void SetCpu(bool cpu)
    {
        isCpu = cpu;
        if (!touchArea) return;
        touchArea.interactable = !cpu;
        if (touchArea.GetComponent<KeyCap>() is { } cap) cap.enabled = !cpu;
    }

    /// <summary>The marker's local x: the position the rating reads.</summary>
    public float MarkerX => imgMov ? imgMov.rectTransform.anchoredPosition.X : valorAct * movX;

    public void StartGame()
    {
        velMov = tuning.StartSpeed;
        valorAct = tuning.MarkerStart;
        moviendo = true;
        PlaceMarker();
        if (isCpu) StartCoroutine(EsperarClickCPU());
    }

    /// <summary>Stops the marker and every routine of this climber.</summary>
    public void EndGame()
    {
        moviendo = false;
        StopAllCoroutines();
    }

    protected override void Update()
    {
        if (!moviendo) return;
        valorAct = Math.Clamp(valorAct + Time.deltaTime * velMov * iDir, -1f, 1f);
        // each end of the bar opens a new pass
        if (valorAct <= -1f && iDir == -1 || valorAct >= 1f && iDir == 1)
        {
            iDir = -iDir;
            movidoEstePase = false;
        }
        PlaceMarker();
    }

    private void PlaceMarker()
    {
        if (!imgMov) return;
        var rt = imgMov.rectTransform;
        rt.anchoredPosition = new Vector2(valorAct * movX, rt.anchoredPosition.Y);
    }

    /// <summary>The rating of a tap now: 2 perfect, 1 good, 0 miss (always 0 once this pass has had its tap).</summary>
    public int ObtMovimiento()
    {
        if (movidoEstePase) return Miss;
        var x = MarkerX;
        if (-numPasosPerfectos < x && x < numPasosPerfectos) return Perfect;
        if (-movBueno < x && x < movBueno) return Good;
        return Miss;
    }

    /// <summary>A tap on this climber's touch area.</summary>
    public void Click()
    {
        if (!moviendo) return;
        switch (ObtMovimiento())
        {
            case Perfect:
                ShowCorrect();
                GameSound.Play(Match?.perfectClip);
                AumentarVelocidad();
                playerAnim?.SetTrigger(FastClimbTrigger);
                StartCoroutine(FastClimb());
                break;
            case Good:
                ShowCorrect();
                AumentarVelocidad();
                GameSound.Play(Match?.correctClip);
                playerAnim?.SetTrigger(ClimbTrigger);
                StartCoroutine(ShortClimb());
                break;
            default:
                GameSound.Play(Match?.missClip);
                ownAnim?.SetTrigger(ShakeTrigger);
                break;
        }
        movidoEstePase = true;
    }

    /// <summary>The CPU's tap: a tap, and the plan for this pass is used up.</summary>
    public void ClickCpu()
    {
        Click();
        cpuMovSelected = false;
    }

    public void AumentarVelocidad() => velMov = tuning.SpedUp(velMov);

    public IEnumerator ShortClimb()
    {
        yield return new WaitForSeconds(tuning.ShortClimbWait);
        yield return Move(tuning.ShortClimbSeconds, tuning.ShortClimbTolerance);
        CheckFinished();
    }

    /// <summary>A perfect tap's two moves; the second waits for the climber's animation to reach for the next hold.</summary>
    public IEnumerator FastClimb()
    {
        startNextMove = false;
        yield return Move(tuning.FastClimbSeconds, tuning.FastClimbTolerance);
        yield return new WaitUntil(() => startNextMove);
        yield return Move(tuning.FastClimbSeconds, tuning.FastClimbTolerance);
        startNextMove = false;
        CheckFinished();
    }

    /// <summary>
    /// One step of the wall, linear over <paramref name="seconds"/> of game time. Each move scrolls the wall by
    /// its own step, so moves of taps close together add up instead of fighting over the wall's position.
    /// </summary>
    private IEnumerator Move(float seconds, float tolerance)
    {
        var start = Time.time;
        var done = 0f;
        while (true)
        {
            var target = wallMoveDist * Math.Clamp((Time.time - start) / seconds, 0f, 1f);
            Scroll(target - done);
            done = target;
            if (wallMoveDist - done <= tolerance || !moviendo) yield break;
            yield return null;
        }
    }

    private void Scroll(float down)
    {
        if (wallMove) wallMove.anchoredPosition -= new Vector2(0, down);
        // the fraction is carried to the next frame, so a step counts in full whatever the frame rate
        uncounted += down;
        var whole = (int)(uncounted + CountSlack);
        distanceMoved += whole;
        uncounted -= whole;
    }

    // the finisher is decided when a move has ended, never while the wall is still moving
    private void CheckFinished()
    {
        if (wallMove && wallMove.anchoredPosition.Y < winHeight) Match?.Win(this);
    }

    /// <summary>The CPU, once per pass: choose a move by the difficulty's odds, then tap as the marker enters its zone.</summary>
    public IEnumerator EsperarClickCPU()
    {
        while (true)
        {
            while (movidoEstePase) yield return null;
            ChooseMove();
            var zone = critical ? numPasosPerfectos : correctMove ? movBueno : numPasosPerfectos + tuning.PlannedMissMargin;
            Log.Info(MoveWaitingLog);
            yield return new WaitUntil(() => moviendo && -zone < MarkerX && MarkerX < zone);
            ClickCpu();
        }
    }

    private void ChooseMove()
    {
        var d = Match ? Match.CpuDifficulty : 0;
        correctMove = Rand.Range(0, tuning.RollRange) < tuning.CorrectBelow.At(d);
        critical = Rand.Range(0, tuning.RollRange) < tuning.CriticalBelow.At(d);
        cpuMovSelected = true;
        Log.Info(MoveSelectedLog);
        Log.Info(critical ? CriticalLog : correctMove ? CorrectLog : MissLog);
    }

    private void ShowCorrect()
    {
        if (!correct) return;
        // shown afresh on every good tap, so its pop plays again
        correct.SetActive(false);
        correct.SetActive(true);
    }

    private static CL_GameManager Match => CL_GameManager.Instance;
}
