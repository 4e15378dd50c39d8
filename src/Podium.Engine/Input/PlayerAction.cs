namespace Podium.Engine;

/// <summary>
/// What a player can do with keys or a gamepad: press one of the player's on-screen buttons (numbered left
/// to right as the player sees them on screen), or move and press the player's virtual finger.
/// </summary>
public enum PlayerAction { Button1, Button2, Button3, Button4, FingerUp, FingerDown, FingerLeft, FingerRight, FingerPress }
