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
    /// <summary>The depth at which touches are turned into world points.</summary>
    public const float TouchDepth = 10f;

    public HO_Tuning m_tuning;
    public Rigidbody2D body;
    public Camera camera;
    /// <summary>World units.</summary>
    public Vector3 posObj;
    /// <summary>Air hockey's own numbering: 1 the top mallet, 2 the bottom one (see <see cref="HO_Game.Seats"/>).</summary>
    public int numJugador;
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
        if (Seat.IsTop && manager && manager.m_currentPlayerAmount != PlayerAmount.TWO_PLAYERS)
        {
            controladoCPU = true;
            IACalculasPosObj();
            StartCoroutine(EsperarIACalculasPos());
        }
    }

    public Seat Seat => HO_Game.Seats.SeatOf(numJugador);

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
        var screen = EngineHost.Current.Screen;
        var line = camera.WorldToScreenPoint(new Vector3(Physics2D.WorldPosition(imgCentro.transform), 0f));
        var centre = screen.ScreenToCanvas(new Vector2(line.X, line.Y)).Y;
        var y = screen.ScreenToCanvas(touch.position).Y;
        var band = m_tuning.DeadBand;
        var inside = Seat.IsTop ? y > centre + band : y < centre - band;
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
        var speed = controladoCPU && cpuDefendiendo && d.Length() < m_tuning.CpuSettleDistance ? m_tuning.CpuSettleSpeed : m_tuning.Speed;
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
        var puckAway = Seat.IsTop ? puck.Y < centreY : puck.Y > centreY;
        if (puckAway && goPorteriaPropia)
        {
            var goal = Physics2D.WorldPosition(goPorteriaPropia.transform);
            var toPuck = puck - goal;
            var guard = toPuck == Vector2.Zero ? goal : goal + m_tuning.CpuGuardDistance * Vector2.Normalize(toPuck);
            posObj = new Vector3(guard, 0f);
            cpuDefendiendo = true;
            cpuDisparando = false;
            return;
        }
        cpuDefendiendo = false;
        if (cpuDisparando) posObj = new Vector3(puck, 0f);
        else if (controladoCPU && (new Vector2(posObj.X, posObj.Y) - body.position).Length() < m_tuning.CpuShootDistance) cpuDisparando = true;
        else posObj = new Vector3(puck, 0f);
    }

    /// <summary>The CPU's loop for the life of the scene: every frame while guarding, every so often (scaled time) otherwise.</summary>
    public IEnumerator EsperarIACalculasPos()
    {
        while (true)
        {
            if (cpuDefendiendo) yield return new WaitForEndOfFrame();
            else yield return new WaitForSeconds(m_tuning.CpuAttackThinkSeconds);
            IACalculasPosObj();
        }
    }
}
