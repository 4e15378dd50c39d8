namespace Podium.Game.Games.Race.AT;

/// <summary>The sprint's finish line sizer (see <see cref="FinishLineSizer"/>).</summary>
public sealed class AT_FinishLineSizer : FinishLineSizer
{
}
