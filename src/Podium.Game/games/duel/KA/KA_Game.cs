namespace Podium.Game.Karate;

/// <summary>Karate as the rest of the game knows it: its scene, its keys and its built-in player.</summary>
public static class KA_Game
{
    public static GameDescriptor Descriptor { get; } = new(
        OlympicGames.KARATE, KA_SceneBuilder.SceneName, KA_SceneBuilder.Build, KA_Controls.Hints,
        go => go.AddComponent<KA_Autoplayer>());
}
