using Podium.Engine;

namespace Podium.Game.Tests.Services;

/// <summary>Stands in for the main menu: remembers which of its intro calls the consent window made.</summary>
internal sealed class MenuStub : Behaviour
{
    public List<string> Calls { get; } = new();
    public void IntroClouds() => Calls.Add(nameof(IntroClouds));
    public void Intro() => Calls.Add(nameof(Intro));
}
