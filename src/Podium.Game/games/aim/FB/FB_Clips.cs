using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.FB;

/// <summary>
/// The penalty scene's animations: the goalkeeper's four positions (standing off either post, or flat out
/// in a dive towards a corner), reached by a quick blend so each jump shows; and the pop of the goal, bonus
/// and save effects.
/// </summary>
public static class FB_Clips
{
    public const int KeeperPositions = 4;

    /// <summary>
    /// Where the keeper's centre is in each position, from the middle of the goal line, and how far he is
    /// turned (degrees, counter-clockwise): the outer two are dives, the inner two a stand.
    /// </summary>
    public static readonly (Vector2 at, float degrees)[] KeeperPoses =
    {
        (new Vector2(-215, 62), 72f),
        (new Vector2(-80, 85), 0f),
        (new Vector2(80, 85), 0f),
        (new Vector2(215, 62), -72f),
    };

    private const float JumpBlend = 0.18f;
    private const float LandSeconds = 0.3f;
    /// <summary>A dive overshoots its turn a little and settles.</summary>
    private const float Overshoot = 10f;
    private const float PopSeconds = 0.9f;

    public static AnimatorController Keeper()
    {
        var c = new AnimatorController("FB_Keeper");
        c.AddInt(FB_PlayerController.MoveParameter);
        for (var i = 0; i < KeeperPositions; i++) c.AddState(PoseName(i), Pose(i));
        for (var from = 0; from < KeeperPositions; from++)
            for (var to = 0; to < KeeperPositions; to++)
                if (from != to)
                    c.AddTransition(PoseName(from), PoseName(to), false, 0f, JumpBlend,
                        Condition.IntEquals(FB_PlayerController.MoveParameter, to));
        return c;
    }

    public static string PoseName(int position) => "Pose" + position;

    private static AnimationClip Pose(int i)
    {
        var (at, degrees) = KeeperPoses[i];
        var lean = degrees == 0f ? (i < KeeperPositions / 2 ? -Overshoot : Overshoot) / 2f : Math.Sign(degrees) * Overshoot;
        return new AnimationClip("FB_Keeper" + i, LandSeconds)
            .AddAnchoredPositionTrack("", (0f, at), (LandSeconds, at))
            .AddRotationTrack("", (0f, degrees + lean), (LandSeconds * 0.6f, degrees - lean / 3f), (LandSeconds, degrees));
    }

    /// <summary>An effect pops up where it is shown and fades away.</summary>
    public static AnimatorController Pop(string name)
    {
        var c = new AnimatorController("FB_Pop" + name);
        c.AddState("Pop", new AnimationClip("FB_Pop" + name, PopSeconds)
            .AddScaleTrack("", (0f, 0.3f), (0.12f, 1.25f), (0.25f, 1f), (0.6f, 1.05f), (PopSeconds, 0.8f))
            .AddAlphaTrack("", "Image", (0f, 1f), (0.55f, 1f), (PopSeconds, 0f)));
        return c;
    }
}
