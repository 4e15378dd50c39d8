using Podium.Engine;

namespace Podium.Game.Tests;

/// <summary>
/// Checks that labels' texts fit their rectangles: no line spills out, no word is cut. Measured with the
/// headless estimate, which runs wider than the real font. Call inside the host.
/// </summary>
public static class LabelFit
{
    private const float Tolerance = 0.5f;

    /// <summary>The labels under <paramref name="root"/> that show a text, hidden ones too.</summary>
    public static List<Label> Texts(GameObject root) =>
        root.GetComponentsInChildren<Label>(includeInactive: true).Where(l => !string.IsNullOrEmpty(l.text)).ToList();

    public static void AssertFits(Label label)
    {
        var area = ((RectTransform)label.transform).rect;
        var layout = label.Layout;
        var where = $"{label.transform.parent.gameObject.name}/{label.gameObject.name} \"{label.text}\"";
        Assert.False(layout.BrokeWords, $"{where} cuts a word");
        Assert.True(layout.Width <= area.width + Tolerance, $"{where} is {layout.Width} wide in {area.width}");
        Assert.True(layout.Height <= area.height + Tolerance, $"{where} is {layout.Height} high in {area.height}");
    }
}
