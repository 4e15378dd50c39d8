namespace Podium.Game;

/// <summary>The fifteen games. The names are also used as texts in analytics events.</summary>
public enum OlympicGames
{
    BASKETBALL = 0, ARCHERY = 1, HORSE_RIDING = 2, HOCKEY = 3, ATHLETICS = 4, SUMO = 5, TENNIS = 6, SWIMMING = 7,
    LONG_JUMP = 8, FENCING = 9, DIVING = 10, KAYAK = 11, KARATE = 12, CLIMBING = 13, SOCCER = 14,
}

public enum Difficulty { VERY_EASY = 0, EASY = 1, NORMAL = 2, HARD = 3, VERY_HARD = 4 }

public enum GameModes { OLYMPICS = 0, SINGLE_GAME = 1 }

public enum PlayerAmount { ONE_PLAYER = 1, TWO_PLAYERS = 2 }

public enum AfterInterstitial { NONE = 0, REPLAY = 1, NEXT_OLYMPIC_GAME = 2, RETURN_MENU = 3 }
