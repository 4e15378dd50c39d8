/*
 * Checks that GameTestHost's touch and key presses each click a control once. WithButton loads a
 * scene with one button bound to Enter, and both ways of pressing add to the same list.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Tests;

public class GameTestHostTests
{
    private static GameTestHost WithButton(out List<string> clicks)
    {
        var t = new GameTestHost();
        // A lambda can't capture an out parameter, so the listener adds through this local, which
        // is the same list.
        var log = clicks = new List<string>();
        t.Load("Buttons", _ =>
        {
            var canvas = new GameObject("Canvas", ui: true);
            canvas.AddComponent<Canvas>();
            var go = new GameObject("Go", canvas.transform, ui: true);
            go.rectTransform.anchoredPosition = new Vector2(0, -400);
            go.AddComponent<Image>();
            go.AddComponent<Button>().onClick.AddListener(() => log.Add("Go"));
            KeyBinding.Bind(go, Key.Enter);
        });
        return t;
    }

    [Fact]
    public void Press_by_path_and_by_key_click_the_control_once_each()
    {
        using var t = WithButton(out var clicks);
        t.Press("Canvas/Go");
        t.PressKey(Key.Enter);
        Assert.Equal(new[] { "Go", "Go" }, clicks);
        Assert.Throws<InvalidOperationException>(() => t.Press("Canvas/Nothing"));
    }
}
