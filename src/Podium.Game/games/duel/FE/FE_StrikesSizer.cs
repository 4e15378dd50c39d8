namespace Podium.Game.Games.Duel.FE;

/// <summary>Sizes the fault lamps' grid as the point lamps' one, with the lamps drawn closer than their cells.</summary>
public sealed class FE_StrikesSizer : FE_ScoreSizer
{
    protected override float SpacingSign => -1f;
}
