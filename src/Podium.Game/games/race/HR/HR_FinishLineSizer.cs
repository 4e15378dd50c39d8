namespace Podium.Game.Games.Race.HR;

/// <summary>The horse race's finish line sizer (see <see cref="FinishLineSizer"/>).</summary>
public sealed class HR_FinishLineSizer : FinishLineSizer
{
}
