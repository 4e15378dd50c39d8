using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The base of a game's built-in player for one seat. It plays only while the match is in play
/// (<see cref="MatchManager.IsPlaying"/>), and only as a person could: it taps and holds the seat's keys of
/// the binding table and glides the seat's virtual finger, so the game's buttons, groups and bindings decide
/// what a press does. Whatever it holds is let go when play stops and when it is disabled.
/// Callbacks: <see cref="Play"/> every frame of play; <see cref="OnPlayStopped"/> when play stops.
/// </summary>
public abstract class SeatAutoplayer : Behaviour
{
    public Seat seat;

    private readonly HashSet<Key> held = new();
    private Vector2? finger;
    private bool fingerDown, playing;

    /// <summary>The descriptor's factory of this built-in player for one seat.</summary>
    public static Func<GameObject, Seat, SeatAutoplayer> For<T>() where T : SeatAutoplayer, new() => (host, seat) =>
    {
        var player = host.AddComponent<T>();
        player.seat = seat;
        return player;
    };

    /// <summary>The scene's match.</summary>
    protected static MatchManager Match => MatchManager.Current;

    protected sealed override void Update()
    {
        var match = Match;
        if (!match || !match.IsPlaying)
        {
            if (!playing) return;
            playing = false;
            LetGo();
            OnPlayStopped();
            return;
        }
        playing = true;
        Play();
    }

    protected override void OnDisable()
    {
        playing = false;
        LetGo();
    }

    /// <summary>One frame of play.</summary>
    protected abstract void Play();

    /// <summary>Play stopped (a round or the match ended, a pause): forget what was seen.</summary>
    protected virtual void OnPlayStopped() { }

    /// <summary>The seat's key for <paramref name="action"/> in the binding table.</summary>
    protected Key KeyOf(PlayerAction action) => InputBindings.KeyFor(seat.Player, action);

    /// <summary>The seat's key goes down for one frame and comes back up.</summary>
    protected void Tap(PlayerAction action) => EngineHost.Current.Input.TapKey(KeyOf(action));

    /// <summary>Holds or lets go of the seat's key for <paramref name="action"/>.</summary>
    protected void Hold(PlayerAction action, bool down)
    {
        var key = KeyOf(action);
        if (down ? !held.Add(key) : !held.Remove(key)) return;
        EngineHost.Current.Input.SetKey(key, down);
    }

    /// <summary>Where the seat's finger is, in canvas units; it starts where the seat's virtual finger rests.</summary>
    protected Vector2 FingerPosition => finger ??= UiSystem.Current.Finger(seat.Player).position;

    /// <summary>
    /// Moves the seat's finger towards <paramref name="target"/> (canvas units) no faster than the virtual
    /// finger moves, touching the screen while <paramref name="down"/>. Returns whether it has arrived.
    /// </summary>
    protected bool Glide(Vector2 target, bool down)
    {
        var step = VirtualFinger.Speed * Time.unscaledDeltaTime;
        var toTarget = target - FingerPosition;
        finger = toTarget.Length() <= step ? target : FingerPosition + Vector2.Normalize(toTarget) * step;
        if (down || fingerDown) SetFinger(down);
        return finger == target;
    }

    /// <summary>Lifts the seat's finger where it is.</summary>
    protected void LiftFinger()
    {
        if (fingerDown) SetFinger(false);
    }

    private void SetFinger(bool down)
    {
        fingerDown = down;
        EngineHost.Current.Input.SetFinger(FingerId, EngineHost.Current.Screen.CanvasToScreen(FingerPosition), down);
    }

    private int FingerId => VirtualFinger.FingerIdBase + seat.Player;

    private void LetGo()
    {
        foreach (var key in held) EngineHost.Current.Input.SetKey(key, false);
        held.Clear();
        LiftFinger();
    }
}
