using Podium.Engine;

namespace Podium.Game;

/// <summary>A key held for a while, then let go.</summary>
public sealed class KeyGesture : MonkeyGesture
{
    public KeyGesture(Key key, float seconds) : base(seconds) => Key = key;

    public Key Key { get; }

    protected override void Hold(InputState input) => input.SetKey(Key, true);

    public override void Release(InputState input) => input.SetKey(Key, false);
}
