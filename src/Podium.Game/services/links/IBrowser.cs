namespace Podium.Game;

/// <summary>Shows a checked http(s) address to the player (the system browser on the desktop).</summary>
public interface IBrowser
{
    void Open(Uri address);
}
