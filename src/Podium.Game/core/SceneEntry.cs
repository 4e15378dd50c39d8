using Podium.Engine;

namespace Podium.Game;

/// <summary>A scene that is not a game (menus, Olympics screens): its name and its builder.</summary>
public sealed record SceneEntry(string name, Action<Scene> build);
