using System.Numerics;
using Podium.Engine;
using static Podium.Game.Games.Table.TE.Ctrl_GamePingPong;

namespace Podium.Game.Games.Table.TE;

/// <summary>
/// One of the four ball objects, the one that belongs to <see cref="posicion"/>. Its animation flies the ball
/// image from this spot to the other side and drives <see cref="fAltura"/>, the height above the table: the
/// higher the ball, the larger it is drawn and the farther its shadow falls to the lower right. The
/// animation's events reach the match through here.
/// </summary>
public sealed class Ctrl_PelotaPingPong : Behaviour
{
    /// <summary>Height to size: the ball is drawn 1 + height / this times its size.</summary>
    public const float HeightPerScale = 20f;
    /// <summary>Shadow offset in local units per unit of height.</summary>
    public const float ShadowPerHeight = 10f;

    public float fAltura = 5f;
    public Image imgSombra;
    /// <summary>The ball can be hit now.</summary>
    public bool sePuedeDar = true;
    public posPelota posicion;
    public Ctrl_GamePingPong game;
    public Image imgBola;

    private Vector3 restPosition;

    protected override void Awake()
    {
        if (imgBola) restPosition = imgBola.transform.localPosition;
    }

    /// <summary>A ball shown again starts at its own spot, wherever its last flight left it.</summary>
    protected override void OnEnable()
    {
        if (imgBola) imgBola.transform.localPosition = restPosition;
        PlaceShadow();
    }

    protected override void Start() => PlaceShadow();

    // after the animation has written this frame's height
    protected override void LateUpdate() => PlaceShadow();

    private void PlaceShadow()
    {
        if (!imgBola) return;
        var scale = fAltura / HeightPerScale + 1f;
        imgBola.transform.localScale = new Vector3(scale, scale, 1f);
        if (!imgSombra) return;
        var b = transform.localPosition;
        var s = transform.localScale;
        var l = imgBola.transform.localPosition;
        imgSombra.transform.localPosition = new Vector3(
            b.X + l.X * s.X + ShadowPerHeight * fAltura, b.Y + l.Y * s.Y - ShadowPerHeight * fAltura, b.Z);
    }

    /// <summary>Animation event: the ball bounces on the table.</summary>
    public void Botar()
    {
        if (game) game.SonidoBote();
    }

    /// <summary>Animation event: opens or closes the hittable window.</summary>
    public void SetPosibleDar(bool sePuede) => sePuedeDar = sePuede;

    /// <summary>Animation event: the CPU may start to react.</summary>
    public void MomentoActivar()
    {
        if (game) game.MomentoActivar();
    }

    /// <summary>Animation event: the flight ended without a return.</summary>
    public void PelotaFallada()
    {
        if (game) game.PelotaFuera();
    }
}
