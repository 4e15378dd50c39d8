using Podium.Engine;

namespace Podium.Game;

/// <summary>A main-menu popup with shine effects, which start again each time its show animation ends.</summary>
public sealed class Popup : PopupAnimationScripts
{
    public List<Shine> m_shinyEffectList = new();

    public override void EnablePopup()
    {
        base.EnablePopup();
        foreach (var shine in m_shinyEffectList)
            if (shine != null) shine.Restart();
    }
}
