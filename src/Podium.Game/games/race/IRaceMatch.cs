namespace Podium.Game.Games.Race;

/// <summary>What a <see cref="RaceLane"/> asks of its race's match.</summary>
public interface IRaceMatch
{
    bool IsAlive { get; }
    RaceTuning Tuning { get; }
    /// <summary>The race is on (its play state).</summary>
    bool IsRacing { get; }
    /// <summary>The CPU's run-press interval now.</summary>
    float CpuPressInterval { get; }
    /// <summary>A run press of the CPU's lane.</summary>
    void CpuRunPress();
    /// <summary>A lane's finish reached its runner.</summary>
    void ArrivedToFinish(RaceLane lane);
}
