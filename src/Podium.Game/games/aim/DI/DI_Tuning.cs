using System.Numerics;

namespace Podium.Game.Games.Aim.DI;

/// <summary>Every tuning value of diving, in one place; the scene builder hands it to the behaviours.</summary>
public sealed class DI_Tuning
{
    /// <summary>Presses that complete a row.</summary>
    public int m_itemAmount = 5;
    /// <summary>Distance the two views scroll up during the dive, and the clouds' share of it.</summary>
    public float m_sceneMaxPos = 3500f;
    public float m_cloudsMaxPos = 1000f;
    /// <summary>Seconds the row stays visible after fading in.</summary>
    public float m_memorizeTime = 5f;
    /// <summary>Seconds of the input phase, however early the rows are finished.</summary>
    public float m_pressTime = 5f;
    /// <summary>Seconds the row and the memorize bars take to fade in.</summary>
    public float FadeInSeconds = 0.5f;
    /// <summary>Seconds of the dive down to the pool.</summary>
    public float DiveSeconds = 2f;

    /// <summary>
    /// The CPU's entry time range (min, max) in seconds, by difficulty. Its row is always right, so this range
    /// is its whole strength: at VERY_EASY a steady player beats it, at VERY_HARD only a quick, sure one does.
    /// </summary>
    public DifficultyTable<Vector2> m_IAtimes = new(
        new Vector2(2.7f, 4.2f), new Vector2(2.3f, 3.5f), new Vector2(1.95f, 2.9f), new Vector2(1.65f, 2.4f), new Vector2(1.35f, 2.0f));

    /// <summary>The divers' moves, in seconds at normal speed.</summary>
    public float WalkInSeconds = 1.1f;
    public float WalkOnSeconds = 1.3f;
    /// <summary>Springs of the board a ready diver makes per second while waiting to jump.</summary>
    public float BounceRate = 2.2f;

    /// <summary>The built-in player: its reaction as the buttons appear, its pace of presses and its wrong presses.</summary>
    public HumanTiming Autoplayer = new(reactionMin: 0.45f, reactionMax: 0.8f, gapMin: 0.24f, gapMax: 0.42f, slipChance: 0.03f);
}
