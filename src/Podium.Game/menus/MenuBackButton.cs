namespace Podium.Game;

/// <summary>The games list's back button, in the top-left corner of the safe area.</summary>
public sealed class MenuBackButton : MenuCornerButton
{
    protected override float Side => -1f;
}
