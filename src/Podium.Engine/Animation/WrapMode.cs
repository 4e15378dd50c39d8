namespace Podium.Engine;

/// <summary>What a curve reads before its first key or after its last one.</summary>
public enum WrapMode
{
    /// <summary>The first or last key's value.</summary>
    Clamp,
    /// <summary>The key range repeats.</summary>
    Loop,
    /// <summary>The key range repeats, every other pass backwards.</summary>
    PingPong,
}
