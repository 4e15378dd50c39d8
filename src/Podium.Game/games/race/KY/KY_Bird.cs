using Podium.Engine;

namespace Podium.Game.Games.Race.KY;

/// <summary>The gull sitting on a buoy: its take-off animation calls <see cref="ExplotaPollo"/> as it flaps away.</summary>
public sealed class KY_Bird : Behaviour
{
    public const string CallEvent = nameof(ExplotaPollo);

    public void ExplotaPollo() => GameSound.Play(KY_GameManager.Instance?.gaviotaClip);
}
