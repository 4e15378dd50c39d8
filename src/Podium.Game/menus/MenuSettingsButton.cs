namespace Podium.Game;

/// <summary>The settings button, in the top-right corner of the safe area.</summary>
public sealed class MenuSettingsButton : MenuCornerButton
{
    protected override float Side => 1f;
}
