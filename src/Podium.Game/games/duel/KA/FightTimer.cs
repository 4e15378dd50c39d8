using Podium.Engine;

namespace Podium.Game.Games.Duel.KA;

/// <summary>The fight phase: its animation is the time to pick and ends with the <c>ResutlCheckup</c> event.</summary>
public sealed class FightTimer : Behaviour
{
    protected override void OnEnable()
    {
        GameSound.Play(KA_GameManager.Instance?.fightClip);
    }

    /// <summary>Animation event at the end of the fight phase.</summary>
    public void ResutlCheckup()
    {
        gameObject.SetActive(false);
        KA_GameManager.Instance?.ResultCheckup();
    }
}
