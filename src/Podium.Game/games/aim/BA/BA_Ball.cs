using System.Collections;
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>
/// One ball: it waits frozen with its aura on, shows the preview of a throw while aimed, flies under the
/// physics once thrown (the court's next ball follows 1.5 s later), sounds on every contact and goes 2 s after
/// it lands on the floor. Its three flags are the basket detection of <see cref="BA_BasketCollider"/>.
/// </summary>
public sealed class BA_Ball : Behaviour
{
    public const string Tag = "BA_Ball";

    public Rigidbody2D body;
    public BA_PreviewLine lineR;
    public Image imgPelota;
    public bool encestado;
    public BA_BasketCourt campo;
    public GameObject goAura1, goAura2;
    public bool m_touchingTop, m_touchingBot, m_passedThroughTop;

    /// <summary>The ball has been thrown.</summary>
    public bool m_thrown;
    private float lastContactSound = float.NegativeInfinity;
    private bool grounded;
    // the preview's points, filled again on every frame of aiming
    private Vector3[] previewPoints;

    private BA_Tuning Tuning => campo.m_tuning;

    protected override void Awake()
    {
        if (body) body.constraints = RigidbodyConstraints2D.FreezeAll;
        if (lineR) lineR.Visible = false;
    }

    /// <summary>Shows the preview of a throw at <paramref name="v2Velocidad"/> (world units per second).</summary>
    public void MostrarTiro(Vector2 v2Velocidad)
    {
        var start = new Vector3(Physics2D.WorldPosition(imgPelota.transform), 0f);
        var points = previewPoints ??= new Vector3[Tuning.PreviewPoints];
        var pull = BA_Flight.Pull(body.gravityScale);
        for (var i = 0; i < points.Length; i++)
            points[i] = BA_Flight.PlotTrajectoryAtTime(start, v2Velocidad, i * Tuning.PreviewStep, pull);
        lineR.SetPositions(points);
        lineR.Visible = true;
    }

    /// <summary>Throws the ball at <paramref name="v2Velocidad"/>; the court's next ball comes after the delay whatever it does.</summary>
    public void RealizarTiro(Vector2 v2Velocidad)
    {
        if (goAura1) goAura1.SetActive(false);
        if (goAura2) goAura2.SetActive(false);
        lineR.Visible = false;
        body.constraints = RigidbodyConstraints2D.None;
        body.linearVelocity = v2Velocidad;
        m_thrown = true;
        GameSound.Play(campo.Match.m_throwClip);
        campo.StartCoroutine(EsperarCrearPelota());
    }

    /// <summary>Runs on the court, so the next ball comes even if this one is gone by then.</summary>
    public IEnumerator EsperarCrearPelota()
    {
        yield return new WaitForSeconds(Tuning.NextBallDelay);
        campo.PlaceNewBall();
    }

    private void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.gameObject;
        if (!other) return;
        if (Time.time >= lastContactSound + Tuning.ContactSoundGap)
        {
            lastContactSound = Time.time;
            GameSound.Play(other.CompareTag(BA_BasketCourt.BasketTag) ? campo.Match.m_ballHitsRimClip : campo.Match.m_ballBounceClip);
        }
        if (!other.CompareTag(BA_BasketCourt.GroundTag) || grounded) return;
        grounded = true;
        if (!encestado) campo.FailedShoot();
        Destroy(gameObject, Tuning.GroundedLifetime);
    }
}
