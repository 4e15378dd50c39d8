using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Table.TE;

/// <summary>
/// The table tennis animations. A ball's flight is timed at speed 1 (the "velocidad" parameter plays it
/// faster): it leaves the hitter, bounces on the far half, reaches the other paddle's spot at
/// <see cref="ArrivalTime"/> and runs out past it at <see cref="FlightLength"/>. The hittable window opens a
/// little before the arrival and closes a little after it, so a person pressing on sight of the arrival hits
/// it at the first speed and still does after ten returns; the CPU is let react early enough that its
/// reaction and swing land inside the window at any speed a rally reaches.
/// </summary>
public static class TE_Clips
{
    public const string Ball = "Bola";
    public const string Shadow = "Sombra";
    public const string Face = "Cara";

    // flight, in seconds at speed 1
    public const float ArrivalTime = 1.3f;
    public const float BounceTime = 0.975f;
    public const float WindowOpens = 1.0f;
    public const float WindowCloses = 1.6f;
    public const float CpuMayReact = 0.85f;
    public const float FadeStarts = 1.7f;
    public const float FlightLength = 1.9f;

    // heights above the table, in the units of Ctrl_PelotaPingPong.fAltura
    private const float HitHeight = 2.5f;
    private const float PeakHeight = 5.5f;
    private const float ArrivalHeight = 3.5f;

    // the ball bobbing on the server's paddle before the serve
    private const float ServeBobSeconds = 0.9f;
    private const float ServeBobLow = 0.6f, ServeBobHigh = 3.2f;

    // the swing
    public const float ImpactTime = 0.08f;
    public const float SwingLength = 0.3f;
    private const float SwingEndEvent = 0.28f;
    private static readonly Vector2 SwingReach = new(0, 46);

    // the hit spark
    private const float SparkLength = 0.45f;

    private const string Idle = "Reposo";
    private const string CruzadaState = "Cruzada";
    private const string RectaState = "Recta";
    private const string SwingState = "Golpe";

    /// <summary>
    /// The machine of the ball at <paramref name="spot"/>: waiting on the spot, then flying cross-court to
    /// <paramref name="cruzadaTo"/> or straight to <paramref name="rectaTo"/> (positions in the ball object's frame).
    /// </summary>
    public static AnimatorController BallFlights(string name, Vector2 spot, Vector2 cruzadaTo, Vector2 rectaTo)
    {
        var c = new AnimatorController(name);
        c.AddFloat(Ctrl_GamePingPong.VelocidadParameter, 1f);
        c.AddState(Idle, Waiting(name, spot));
        Flight(c, CruzadaState, Ctrl_GamePingPong.CruzadaTrigger, Flight(name + "_Cruzada", spot, cruzadaTo));
        Flight(c, RectaState, Ctrl_GamePingPong.RectaTrigger, Flight(name + "_Recta", spot, rectaTo));
        return c;
    }

    private static void Flight(AnimatorController c, string state, string trigger, AnimationClip clip)
    {
        c.AddTrigger(trigger);
        c.AddState(state, clip).speedParameter = Ctrl_GamePingPong.VelocidadParameter;
        c.AddAnyStateTransition(state, Condition.Trigger(trigger));
    }

    private static AnimationClip Waiting(string name, Vector2 spot)
    {
        var half = ServeBobSeconds / 2f;
        var rise = 2f * (ServeBobHigh - ServeBobLow) / half;
        return new AnimationClip(name + "_Reposo", ServeBobSeconds, loop: true)
            .AddAnchoredPositionTrack(Ball, (0f, spot), (ServeBobSeconds, spot))
            .AddTrack("", nameof(Ctrl_PelotaPingPong), nameof(Ctrl_PelotaPingPong.fAltura), new AnimationCurve(
                new Keyframe(0f, ServeBobLow, -rise, rise), new Keyframe(half, ServeBobHigh, 0f, 0f),
                new Keyframe(ServeBobSeconds, ServeBobLow, -rise, rise)));
    }

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> in a straight line at an even pace, and on past it.</summary>
    private static AnimationClip Flight(string name, Vector2 from, Vector2 to)
    {
        var end = from + (to - from) * (FlightLength / ArrivalTime);
        return new AnimationClip(name, FlightLength)
            .AddAnchoredPositionTrack(Ball, (0f, from), (FlightLength, end))
            .AddTrack("", nameof(Ctrl_PelotaPingPong), nameof(Ctrl_PelotaPingPong.fAltura), Height())
            .AddAlphaTrack(Ball, nameof(Image), (0f, 1f), (FadeStarts, 1f), (FlightLength, 0f))
            .AddAlphaTrack(Shadow, nameof(Image), (0f, 1f), (FadeStarts, 1f), (FlightLength, 0f))
            .AddEvent(0f, nameof(Ctrl_PelotaPingPong.SetPosibleDar), false)
            .AddEvent(CpuMayReact, nameof(Ctrl_PelotaPingPong.MomentoActivar))
            .AddEvent(BounceTime, nameof(Ctrl_PelotaPingPong.Botar))
            .AddEvent(WindowOpens, nameof(Ctrl_PelotaPingPong.SetPosibleDar), true)
            .AddEvent(WindowCloses, nameof(Ctrl_PelotaPingPong.SetPosibleDar), false)
            .AddEvent(FlightLength, nameof(Ctrl_PelotaPingPong.PelotaFallada));
    }

    /// <summary>
    /// Two arcs under one gravity: up from the paddle over the net and down onto the far half, then up again
    /// off the table towards the other paddle. Hermite keys with the arcs' slopes draw the parabolas exactly.
    /// </summary>
    public static AnimationCurve Height()
    {
        // first arc: h(t) = HitHeight + v t − g t²/2, peaking at PeakHeight and landing at BounceTime
        var a = 2f * (PeakHeight - HitHeight);
        var v = a * (1f + MathF.Sqrt(1f + 2f * HitHeight / a)) / BounceTime;
        var g = v * v / a;
        // second arc: h(s) = u s − g s²/2 from the bounce, through ArrivalHeight at the arrival
        var s1 = ArrivalTime - BounceTime;
        var u = (ArrivalHeight + g * s1 * s1 / 2f) / s1;
        var sEnd = FlightLength - BounceTime;
        return new AnimationCurve(
            new Keyframe(0f, HitHeight, v, v),
            new Keyframe(BounceTime, 0f, v - g * BounceTime, u),
            new Keyframe(FlightLength, u * sEnd - g * sEnd * sEnd / 2f, u - g * sEnd, u - g * sEnd));
    }

    /// <summary>The paddle: still, or one swing with its impact and end events.</summary>
    public static AnimatorController Paddle()
    {
        var c = new AnimatorController("TE_Paddle");
        c.AddTrigger(Ctrl_PalaPingPong.GolpeTrigger);
        c.AddState(Idle, new AnimationClip("TE_PaddleIdle", 0f));
        c.AddOneShot(Idle, Ctrl_PalaPingPong.GolpeTrigger, new AnimationClip("TE_Swing", SwingLength)
            .AddAnchoredPositionTrack(Face, (0f, Vector2.Zero), (ImpactTime, SwingReach), (SwingLength, Vector2.Zero))
            .AddRotationTrack(Face, (0f, 0f), (0.04f, -28f), (ImpactTime, 18f), (0.18f, 8f), (SwingLength, 0f))
            .AddScaleTrack(Face, (0f, 1f), (ImpactTime, 1.12f), (SwingLength, 1f))
            .AddEvent(ImpactTime, nameof(Ctrl_PalaPingPong.GolpeMomento))
            .AddEvent(SwingEndEvent, nameof(Ctrl_PalaPingPong.TerminarGolpe)), SwingState);
        return c;
    }

    /// <summary>The hit spark bursts and fades each time it is shown.</summary>
    public static AnimatorController Spark()
    {
        var c = new AnimatorController("TE_Spark");
        c.AddState("Chispa", new AnimationClip("TE_Spark", SparkLength)
            .AddScaleTrack("", (0f, 0.3f), (0.1f, 1.2f), (SparkLength, 1.5f))
            .AddRotationTrack("", (0f, 0f), (SparkLength, 40f))
            .AddAlphaTrack("", nameof(Image), (0f, 1f), (0.15f, 1f), (SparkLength, 0f)));
        return c;
    }
}
