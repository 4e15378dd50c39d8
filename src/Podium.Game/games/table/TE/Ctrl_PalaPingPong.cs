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
/// paddle 2 the bottom one, which also answers to the arrow keys.
/// </summary>
public sealed class Ctrl_PalaPingPong : Behaviour
{
    public const string GolpeTrigger = "golpe";
    public const Key LeftKey = Key.Left, RightKey = Key.Right;

    public int iJugador = 1;
    /// <summary>The local position the paddle slides to.</summary>
    public Vector3 posObj;
    public Ctrl_GamePingPong game;
    /// <summary>Markers of the paddle's left and right spots, beside the paddle in the same parent.</summary>
    public GameObject vPosIzq, vPosDer;
    /// <summary>Slide speed in local units a second.</summary>
    public float vMov = 10f;
    /// <summary>The spot the paddle is at or going to.</summary>
    public posPelota posicion;
    /// <summary>Not swinging: a press is taken.</summary>
    public bool quieto = true;
    /// <summary>The CPU plays this paddle.</summary>
    public bool cpu;
    /// <summary>The CPU's chance, in percent, to go to the right spot.</summary>
    public float pDarCPU = 100f;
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
        if (iJugador != 2) return;
        if (Input.GetKeyDown(LeftKey)) ClickLado(true);
        if (Input.GetKeyDown(RightKey)) ClickLado(false);
    }

    /// <summary>The player's left or right button: slide there and swing, when idle and once the rally is on.</summary>
    public void ClickLado(bool esIzq)
    {
        if (!quieto || !game || !game.iniciado) return;
        quieto = false;
        var marker = esIzq ? vPosIzq : vPosDer;
        if (marker) posObj = marker.transform.localPosition;
        posicion = TE_Spots.Spot(TE_Spots.IsTopPaddle(iJugador), esIzq);
        StartCoroutine(Golpe());
    }

    private IEnumerator Golpe()
    {
        if (AudioManager.Instance && audioDash != null) AudioManager.Instance.PlaySound(audioDash, 1f, true);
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
