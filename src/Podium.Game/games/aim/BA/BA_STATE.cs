/*
 * Basketball's match states, paired with BA_GameManager in GameScene.Open; an unassigned field
 * reads INIT.
 */
namespace Podium.Game.Games.Aim.BA;

public enum BA_STATE { INIT = 0, COUNTDOWN = 1, GAME = 2, END = 3 }
