namespace Podium.Game;

/// <summary>
/// Where a seat's button row sits, in canvas units: a band <paramref name="height"/> high across the game
/// area, <paramref name="margin"/> from the seat's own edge; buttons <paramref name="buttonSize"/> square,
/// their centres <paramref name="spacing"/> apart, centred on the band.
/// </summary>
public sealed record ButtonRowLayout(float height, float margin, float buttonSize, float spacing)
{
    /// <summary>For buttons that are not square: their height (<see cref="buttonSize"/> is then their width).</summary>
    public float buttonHeight { get; init; } = buttonSize;
}
