namespace Podium.Game;

/// <summary>The application itself: quitting.</summary>
public interface IApplicationService
{
    void Quit();
}
