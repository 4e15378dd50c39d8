using System.Collections;
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Table.HO;

/// <summary>
/// One mallet. A person steers it with a finger that went down on the mallet's own half (clear of the band
/// round the centre line); that finger keeps it wherever it goes. The mallet chases its target at a fixed
/// speed in the physics step. The CPU's mallet picks its own target: it guards its goal while the puck is on
/// the far half and charges the puck on its own half.
/// </summary>
public sealed class Ctrl_HockeyPlayer : Behaviour
{
    /// <summary>Screen pixels each side of the centre line where a finger going down steers nothing.</summary>
    public const float DeadBandPixels = 75f;
    /// <summary>World units per second.</summary>
    public const float Speed = 15f;
    /// <summary>The CPU's speed while it settles onto its guard point.</summary>
    public const float CpuSettleSpeed = 3f;
    /// <summary>Within this many world units of its guard point the CPU slows to <see cref="CpuSettleSpeed"/>.</summary>
    public const float CpuSettleDistance = 1.5f;
    /// <summary>How far in front of its goal the CPU guards, in world units.</summary>
    public const float CpuGuardDistance = 0.5f;
    /// <summary>Once the CPU is this close to its target on its own half, it commits to shooting.</summary>
    public const float CpuShootDistance = 3.5f;
    /// <summary>Real seconds between the CPU's decisions while it attacks.</summary>
    public const float CpuAttackThinkSeconds = 0.4f;
    /// <summary>The depth at which touches are turned into world points.</summary>
    public const float TouchDepth = 10f;

    public Rigidbody2D body;
    public Camera camera;
    /// <summary>World units.</summary>
    public Vector3 posObj;
    /// <summary>1: the top mallet; 2: the bottom one.</summary>
    public int numJugador = 2;
    public GameObject imgCentro;
    public Vector3 posIni;
    public Ctrl_GameHockey ctrlGame;
    public List<int> lIdsTouchesValidos = new();
    public bool controladoCPU;
    public bool cpuDefendiendo;
    public bool cpuDisparando;
    public GameObject goPuck;
    public GameObject goPorteriaPropia;
    public bool mover;

    protected override void Awake()
    {
        body = GetComponent<Rigidbody2D>();
        var p = Physics2D.WorldPosition(transform);
        posIni = new Vector3(p, 0f);
        posObj = posIni;
    }

    protected override void Start()
    {
        camera = Camera.main;
        var manager = GameManager.Instance;
        if (numJugador == 1 && manager && manager.m_currentPlayerAmount != PlayerAmount.TWO_PLAYERS)
        {
            controladoCPU = true;
            IACalculasPosObj();
            StartCoroutine(EsperarIACalculasPos());
        }
    }

    private bool Iniciado => ctrlGame && ctrlGame.iniciado;

    protected override void Update()
    {
        mover = false;
        if (controladoCPU) mover = true;
        else
        {
            foreach (var touch in Input.touches)
            {
                if (!TouchDentroArea(touch)) continue;
                if (camera) posObj = camera.ScreenToWorldPoint(new Vector3(touch.position, TouchDepth));
                mover = true;
                break;
            }
        }
        if (!Iniciado && body) body.linearVelocity = Vector2.Zero;
    }

    /// <summary>
    /// Whether the touch steers this mallet now. A finger that goes down on the player's half (beyond the dead
    /// band) is remembered until it lifts, so it keeps the mallet across the centre line; a finger that goes
    /// down anywhere else never steers it.
    /// </summary>
    public bool TouchDentroArea(Touch touch)
    {
        if (!camera || !imgCentro) return false;
        var centre = camera.WorldToScreenPoint(new Vector3(Physics2D.WorldPosition(imgCentro.transform), 0f)).Y;
        var y = touch.position.Y;
        var inside = numJugador == 1 ? y > centre + DeadBandPixels : y < centre - DeadBandPixels;
        if (touch.phase == TouchPhase.Began && inside)
        {
            if (!lIdsTouchesValidos.Contains(touch.fingerId)) lIdsTouchesValidos.Add(touch.fingerId);
        }
        else if (touch.phase is TouchPhase.Ended or TouchPhase.Canceled) lIdsTouchesValidos.Remove(touch.fingerId);

        return touch.phase is TouchPhase.Moved or TouchPhase.Stationary ? lIdsTouchesValidos.Contains(touch.fingerId) : inside;
    }

    protected override void FixedUpdate()
    {
        if (!body) return;
        if (mover && Iniciado) MoverHaciaPos(posObj);
        else body.linearVelocity = Vector2.Zero;
    }

    public void MoverHaciaPos(Vector3 position)
    {
        var d = new Vector2(position.X, position.Y) - body.position;
        var speed = controladoCPU && cpuDefendiendo && d.Length() < CpuSettleDistance ? CpuSettleSpeed : Speed;
        if (d.Length() <= speed * Time.fixedDeltaTime)
        {
            body.position = new Vector2(posObj.X, posObj.Y);
            body.linearVelocity = Vector2.Zero;
        }
        else body.linearVelocity = Vector2.Normalize(d) * speed;
    }

    /// <summary>Back to the start: body and target at <see cref="posIni"/>, at rest.</summary>
    public void Reiniciar()
    {
        posObj = posIni;
        if (!body) return;
        body.position = new Vector2(posIni.X, posIni.Y);
        body.linearVelocity = Vector2.Zero;
    }

    /// <summary>The CPU's decision: guard the goal while the puck is away, go for the puck on its own half.</summary>
    public void IACalculasPosObj()
    {
        if (!goPuck || !imgCentro || !body) return;
        var puck = Physics2D.WorldPosition(goPuck.transform);
        var centreY = Physics2D.WorldPosition(imgCentro.transform).Y;
        var puckAway = numJugador == 1 ? puck.Y < centreY : puck.Y > centreY;
        if (puckAway && goPorteriaPropia)
        {
            var goal = Physics2D.WorldPosition(goPorteriaPropia.transform);
            var toPuck = puck - goal;
            var guard = toPuck == Vector2.Zero ? goal : goal + CpuGuardDistance * Vector2.Normalize(toPuck);
            posObj = new Vector3(guard, 0f);
            cpuDefendiendo = true;
            cpuDisparando = false;
            return;
        }
        cpuDefendiendo = false;
        if (cpuDisparando) posObj = new Vector3(puck, 0f);
        else if (controladoCPU && (new Vector2(posObj.X, posObj.Y) - body.position).Length() < CpuShootDistance) cpuDisparando = true;
        else posObj = new Vector3(puck, 0f);
    }

    /// <summary>The CPU's loop for the life of the scene: every frame while guarding, every 0.4 s of real time otherwise.</summary>
    public IEnumerator EsperarIACalculasPos()
    {
        while (true)
        {
            if (cpuDefendiendo) yield return new WaitForEndOfFrame();
            else yield return new WaitForSecondsRealtime(CpuAttackThinkSeconds);
            IACalculasPosObj();
        }
    }
}
