using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>
/// A built-in player for one seat. It enters the row it was shown, as its seat reads it (the top seat sees
/// it upside down), once the buttons come out: after a reaction time, at an uneven pace, now and then
/// pressing a wrong arrow. It presses its seat's keys as the buttons are bound in the scene.
/// </summary>
public sealed class DI_Autoplayer : SeatAutoplayer
{
    private List<DI_ARROW> row;
    private float nextPressAt;
    private Dictionary<DI_ARROW, PlayerAction> actionByDirection;

    private int Player => DI_Game.Seats.GamePlayerOf(seat);

    protected override void Play()
    {
        var match = DI_GameManager.Instance;
        var timing = match.m_tuning.Autoplayer;
        if (row == null)
        {
            var shown = match.m_sequenceItems.Select(item => item.m_arrow).ToList();
            row = Player == 1 ? shown : DI_GameManager.SeenUpsideDown(shown).ToList();
            nextPressAt = Time.time + timing.Reaction();
        }
        var next = match.EnteredBy(Player).Count;
        if (next >= row.Count || Time.time < nextPressAt) return;
        nextPressAt = Time.time + timing.Gap();
        var direction = timing.Slips() ? (DI_ARROW)(((int)row[next] + Rand.Range(1, DI_GameManager.Directions)) % DI_GameManager.Directions) : row[next];
        if (ActionFor(direction) is { } action) Tap(action);
    }

    /// <summary>After a pause it looks again before going on.</summary>
    protected override void OnPlayStopped() => row = null;

    private PlayerAction? ActionFor(DI_ARROW direction)
    {
        actionByDirection ??= FindObjectsOfType<DI_Button>(includeInactive: true).Where(b => b.m_player == Player)
            .ToDictionary(b => b.m_direction, b => b.GetComponent<KeyBinding>().action);
        return actionByDirection.TryGetValue(direction, out var action) ? action : null;
    }
}
