namespace Podium.Game;

/// <summary>The games that exist. Adding a game adds one line here and touches nothing else outside its folder.</summary>
public static class GameDescriptors
{
    public static readonly IReadOnlyList<GameDescriptor> All = new GameDescriptor[]
    {
        Games.Duel.SU.SU_SceneBuilder.Descriptor,
        Games.Duel.KA.KA_SceneBuilder.Descriptor,
        Games.Table.TE.TE_SceneBuilder.Descriptor,
        Games.Table.HO.HO_SceneBuilder.Descriptor,
    };

    public static GameDescriptor Find(OlympicGames game) => All.FirstOrDefault(d => d.game == game);

    public static GameDescriptor FindByScene(string sceneName) => All.FirstOrDefault(d => d.sceneName == sceneName);
}
