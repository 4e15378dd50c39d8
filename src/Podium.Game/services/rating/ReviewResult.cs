namespace Podium.Game;

/// <summary>The answer of the review service: no error (with the flow's information) or the error's name.</summary>
public sealed record ReviewResult(ReviewError Error, object ReviewInfo = null)
{
    public static ReviewResult Failed(ReviewError error) => new(error);
}
