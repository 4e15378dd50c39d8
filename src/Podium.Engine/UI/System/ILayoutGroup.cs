namespace Podium.Engine;

/// <summary>A component that places its children; the UI system calls it before routing touches and after LateUpdate.</summary>
internal interface ILayoutGroup
{
    void SetLayout();
}
