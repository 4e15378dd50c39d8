namespace Podium.Game;

/// <summary>
/// The games that exist; the catalogue, scene registry, autoplay and the per-game tests read this list.
/// <para>To add a game, copy sumo (games/duel/SU/) into the game's folder under games/ and keep its shape:</para>
/// <list type="bullet">
/// <item><c>XX_Game</c>: the descriptor, the first file to read: the <see cref="OlympicGames"/> value, scene name,
/// scene builder, <see cref="SeatMap"/> (the game's own player numbering to seats, written only here), controls
/// from <see cref="ControlHints"/> and the autoplayer from <see cref="SeatAutoplayer.For{T}"/>.</item>
/// <item><c>XX_Tuning</c>: every tuning value, difficulty tables as <see cref="DifficultyTable{T}"/>; made by the scene
/// builder and handed to the behaviours, which keep no defaults of their own.</item>
/// <item><c>XX_SceneBuilder</c>: <see cref="GameScene.Open{TMatch,TState}"/> first (manager, overlays, canvas, backdrop,
/// game area), then the game laid out with <see cref="GameUi"/> and named constants, buttons as <see cref="SeatButtonRow"/>s;
/// a game whose controls use the virtual finger puts a <see cref="Podium.Engine.VirtualFingerArea"/> on its game area, the
/// only place the finger keys then move a finger.</item>
/// <item>The match manager on <see cref="StandardMatch{TSelf,TState}"/> (or <see cref="CallbackMatch{TSelf}"/>), the
/// game's behaviours, <c>XX_Art</c>/<c>XX_Palette</c>/<c>XX_Sounds</c>, and <c>XX_Autoplayer</c> on <see cref="SeatAutoplayer"/>.</item>
/// </list>
/// Then add its descriptor below and its texts to assets/Texts.csv; the shared tests (EveryGameTests) run on it
/// at once, and its own tests (on the GameMatch fixture) hold only its own rules.
/// </summary>
public static class GameDescriptors
{
    public static readonly IReadOnlyList<GameDescriptor> All = new GameDescriptor[]
    {
        Games.Duel.SU.SU_Game.Descriptor,
        Games.Duel.FE.FE_Game.Descriptor,
        Games.Duel.KA.KA_Game.Descriptor,
        Games.Table.TE.TE_Game.Descriptor,
        Games.Table.HO.HO_Game.Descriptor,
        Games.Race.SW.SW_Game.Descriptor,
        Games.Race.AT.AT_Game.Descriptor,
        Games.Race.LJ.LJ_Game.Descriptor,
        Games.Race.HR.HR_Game.Descriptor,
        Games.Race.KY.KY_Game.Descriptor,
        Games.Aim.AR.AR_Game.Descriptor,
        Games.Aim.CL.CL_Game.Descriptor,
        Games.Aim.DI.DI_Game.Descriptor,
        Games.Aim.FB.FB_Game.Descriptor,
        Games.Aim.BA.BA_Game.Descriptor,
    };

    public static GameDescriptor Find(OlympicGames game) => All.FirstOrDefault(d => d.game == game);

    public static GameDescriptor FindByScene(string sceneName) => All.FirstOrDefault(d => d.sceneName == sceneName);
}
