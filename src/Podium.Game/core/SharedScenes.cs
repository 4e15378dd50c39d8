namespace Podium.Game;

/// <summary>The scenes around the games ("MainMenu", "OlympicsMenu", "OlympicsEnding"…); each adds one line here.</summary>
public static class SharedScenes
{
    public const string MainMenu = "MainMenu";
    public const string OlympicsMenu = "OlympicsMenu";
    public const string OlympicsEnding = "OlympicsEnding";

    public static readonly IReadOnlyList<SceneEntry> All = new SceneEntry[]
    {
        SplashScene.Entry,
        MainMenuScene.Entry,
        OlympicsMenuScene.Entry, OlympicsEndingScene.Entry,
    };
}
