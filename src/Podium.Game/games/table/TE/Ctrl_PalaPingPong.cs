using System.Collections;
using System.Numerics;
using Podium.Engine;
using static Podium.Game.Games.Table.TE.Ctrl_GamePingPong;

namespace Podium.Game.Games.Table.TE;

/// <summary>
/// A paddle: a press of its left or right button slides it to that spot and swings it once. The swing's
/// animation calls <see cref="GolpeMomento"/> at the moment of impact, which returns the ball only when the
/// paddle went to the spot the ball is heading to and the ball is in its hittable window, and
/// <see cref="TerminarGolpe"/> at its end; until then further presses are ignored. Paddle 1 is the top one,
/// paddle 2 the bottom one.
/// </summary>
public sealed class Ctrl_PalaPingPong : Behaviour
{
    public const string GolpeTrigger = "golpe";

    /// <summary>Table tennis's own numbering: 1 top, 2 bottom (see <see cref="TE_Game.Seats"/>).</summary>
    public int iJugador;
    /// <summary>The local position the paddle slides to.</summary>
    public Vector3 posObj;
    public Ctrl_GamePingPong game;
    /// <summary>Markers of the paddle's left and right spots, beside the paddle in the same parent.</summary>
    public GameObject vPosIzq, vPosDer;
    /// <summary>Slide speed in local units a second.</summary>
    public float vMov;
    /// <summary>The spot the paddle is at or going to.</summary>
    public posPelota posicion;
    /// <summary>Not swinging: a press is taken.</summary>
    public bool quieto = true;
    /// <summary>The CPU plays this paddle.</summary>
    public bool cpu;
    /// <summary>The CPU's chance, in percent, to go to the right spot.</summary>
    public float pDarCPU;
    public AudioClip audioDash;

    private Animator animator;

    protected override void Awake()
    {
        posObj = transform.localPosition;
        animator = GetComponent<Animator>();
    }

    protected override void Update()
    {
        var at = transform.localPosition;
        var step = vMov * Time.deltaTime;
        var toGo = posObj - at;
        transform.localPosition = toGo.Length() <= step ? posObj : at + Vector3.Normalize(toGo) * step;
    }

    public Seat Seat => TE_Game.Seats.SeatOf(iJugador);

    /// <summary>The player's left or right button: slide there and swing, when idle and once the rally is on.</summary>
    public void ClickLado(bool esIzq)
    {
        if (!quieto || !game || !game.iniciado) return;
        quieto = false;
        var marker = esIzq ? vPosIzq : vPosDer;
        if (marker) posObj = marker.transform.localPosition;
        posicion = TE_Spots.Spot(Seat.IsTop, esIzq);
        StartCoroutine(Golpe());
    }

    private IEnumerator Golpe()
    {
        GameSound.Play(audioDash);
        yield return null;
        if (animator) animator.SetTrigger(GolpeTrigger);
        else quieto = true;
    }

    /// <summary>Animation event: the moment of impact.</summary>
    public void GolpeMomento()
    {
        if (!game || !game.goPelotaAct) return;
        var pelota = game.goPelotaAct.GetComponent<Ctrl_PelotaPingPong>();
        if (!pelota) return;
        Log.Info("--GolpeMomento sePuedeDar: " + pelota.sePuedeDar);
        Log.Info("--game.posPelotaAct: " + game.posPelotaAct + " || posicion: " + posicion);
        if (pelota.sePuedeDar && game.posPelotaAct == posicion) game.GolpearPelota();
    }

    /// <summary>Animation event: the swing is over.</summary>
    public void TerminarGolpe() => quieto = true;
}
