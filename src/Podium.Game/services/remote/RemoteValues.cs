namespace Podium.Game;

/// <summary>The text every remote key holds until the server says otherwise.</summary>
public static class RemoteValues
{
    public const string DEFAULT = "DEFAULT";
}
