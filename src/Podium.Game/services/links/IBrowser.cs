namespace Podium.Game;

/// <summary>Shows a checked https address to the player (the system browser on the desktop).</summary>
public interface IBrowser
{
    /// <summary>Hands the address on; false when nothing could be started to show it.</summary>
    bool Open(Uri address);

    /// <summary>True once for each page handed on that the system then failed to show (checked every frame).</summary>
    bool TakeLateFailure();
}
