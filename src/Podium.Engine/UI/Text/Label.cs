using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// Text in the object's rectangle: <see cref="fontSize"/> canvas units, aligned, wrapped on spaces when
/// <see cref="wrap"/> (a word longer than the width is cut), and with <see cref="richText"/> the tags of
/// <see cref="RichTextParser"/>. With <see cref="bestFit"/> the size shrinks, one unit at a time down to
/// <see cref="minFontSize"/>, until the text fits the rectangle. A click on a <c>link</c> run raises
/// <see cref="onLinkClicked"/> with its ID (instead of a click on whatever holds the label).
/// Text is measured by the host's <see cref="EngineHost.TextMeasurer"/>.
/// </summary>
public sealed class Label : Graphic
{
    public const float DefaultFontSize = 40f;

    public string text = "";
    public float fontSize = DefaultFontSize;
    public TextAlignment alignment = TextAlignment.MiddleCenter;
    public bool bold;
    public bool wrap = true;
    public bool richText = true;
    public float lineSpacing = 1f;
    public bool bestFit;
    public float minFontSize = 10f;

    public event Action<string> onLinkClicked;

    private CachedLayout cache;

    private sealed record LayoutKey(string text, float fontSize, Rect area, TextAlignment alignment, bool bold, bool wrap,
        bool richText, float lineSpacing, bool bestFit, float minFontSize, ITextMeasurer measurer);

    private sealed record CachedLayout(LayoutKey key, TextLayout layout, float size);

    public Label() => color = new Color(0.2f, 0.2f, 0.2f);

    /// <summary>The laid-out text for the current rectangle and settings.</summary>
    public TextLayout Layout => Current().layout;

    /// <summary>The font size actually drawn (smaller than <see cref="fontSize"/> when best fit shrank it).</summary>
    public float ResolvedFontSize => Current().size;

    /// <summary>Width of the longest line, unwrapped, at <see cref="fontSize"/>.</summary>
    public float preferredWidth => Build(fontSize, Area with { width = float.MaxValue }, wrapLines: false).Width;

    /// <summary>Height of the text wrapped to the current width, at <see cref="fontSize"/>.</summary>
    public float preferredHeight => Build(fontSize, Area, wrap).Height;

    /// <summary>The link ID under a canvas point, or null.</summary>
    public string LinkAt(Vector2 canvasPoint)
    {
        var local = transform.InverseTransformPoint(canvasPoint);
        foreach (var run in Layout.Runs)
            if (run.link != null && run.lineBox.Contains(local)) return run.link;
        return null;
    }

    internal bool HasLinks => richText && !string.IsNullOrEmpty(text) && text.Contains("<link", StringComparison.OrdinalIgnoreCase);

    internal void RaiseLinkClicked(string id) => onLinkClicked?.Invoke(id);

    protected override void Draw(UiDrawContext context)
    {
        var m = transform.LocalToWorld;
        var tint = StateTint;
        foreach (var run in Layout.Runs)
        {
            if (string.IsNullOrWhiteSpace(run.text)) continue;
            // a tagged colour replaces the label's hue but still fades with the label's alpha
            var c = (run.color is { } tagged ? tagged.WithAlpha(tagged.a * color.a) : color) * tint;
            context.Add(new DrawCommand
            {
                op = DrawOp.Text, transform = m, rect = run.rect, color = c,
                text = run.text, fontSize = run.fontSize, bold = run.bold,
            });
        }
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        cache = null;
        onLinkClicked = null;
    }

    private Rect Area => rectTransform?.rect ?? new Rect(0, 0, 0, 0);

    private CachedLayout Current()
    {
        var measurer = EngineHost.Current.TextMeasurer;
        var key = new LayoutKey(text ?? "", fontSize, Area, alignment, bold, wrap, richText, lineSpacing, bestFit, minFontSize, measurer);
        if (cache != null && cache.key == key) return cache;
        var size = fontSize;
        var layout = Build(size, key.area, wrap);
        if (bestFit)
            while (size - 1f >= minFontSize && !Fits(layout, key.area))
                layout = Build(--size, key.area, wrap);
        cache = new CachedLayout(key, layout, size);
        return cache;
    }

    private bool Fits(TextLayout layout, Rect area) =>
        layout.Height <= area.height && layout.Width <= area.width && !layout.BrokeWords;

    private TextLayout Build(float size, Rect area, bool wrapLines)
    {
        var spans = richText
            ? RichTextParser.Parse(text, size)
            : new List<TextSpan> { new(text ?? "", null, 1f, false, null) };
        if (bold) spans = spans.Select(s => s with { bold = true }).ToList();
        var settings = new TextLayout.Settings(area, size, wrapLines, alignment, lineSpacing);
        return TextLayout.Build(spans, settings, EngineHost.Current.TextMeasurer);
    }
}
