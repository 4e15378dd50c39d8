namespace Podium.Engine;

/// <summary>
/// Moves every enabled animator and clip player on once per frame, after the behaviours' Update, timed
/// routines and delayed calls and before LateUpdate, in the order they were enabled. Created by the first
/// animation that is enabled.
/// </summary>
public sealed class AnimationSystem : EngineSystem
{
    private readonly List<IAnimationPlayer> players = new();
    private IAnimationPlayer[] snapshot = Array.Empty<IAnimationPlayer>();
    private bool changed;

    internal static AnimationSystem For(EngineHost host) => host.Animation ??= host.AddSystem(new AnimationSystem());

    internal void Add(IAnimationPlayer player)
    {
        if (players.Contains(player)) return;
        players.Add(player);
        changed = true;
    }

    internal void Remove(IAnimationPlayer player) => changed |= players.Remove(player);

    protected internal override void Update()
    {
        if (changed)
        {
            snapshot = players.ToArray();
            changed = false;
        }
        // one disabled by an earlier one this frame is skipped
        foreach (var player in snapshot)
            if (player is Behaviour { enabledCalled: true, destroyed: false } b && Host.Hold.Runs(b)) Host.Guard(b, player, static p => p.Tick());
    }
}
