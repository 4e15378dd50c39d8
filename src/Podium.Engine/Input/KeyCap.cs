using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// A small key-cap (a rounded key with the key's name) drawn over a corner of its control, upright so it
/// reads the same for both players, unless it is set in a line of text that faces one of them
/// (<see cref="turnsWithControl"/>). The name is <see cref="text"/> when set, else that of the
/// control's <see cref="KeyBinding"/>, else the key of (<see cref="player"/>, <see cref="action"/>).
/// </summary>
public sealed class KeyCap : Behaviour, IUiDrawable
{
    public const float DefaultHeight = 64f;
    private const float TextEm = 0.6f, PaddingEm = 0.45f;
    private const float MinVisibleScale = 0.05f;

    /// <summary>The cap's face and its letters' colour: dark on near-white, readable over any screen.</summary>
    public static readonly Color FaceColor = new(0.97f, 0.97f, 0.97f), DefaultTextColor = new(0.15f, 0.15f, 0.18f);
    private static readonly Color EdgeColor = new(0.25f, 0.25f, 0.28f);

    private static readonly Sprite CapSprite = Sprite.Create("KeyCap", 48, 48,
        p => p.RoundedRect(new Rect(0, 2, 48, 46), 10, EdgeColor)
              .RoundedRect(new Rect(0, 0, 48, 43), 10, FaceColor)
              .RoundedRectOutline(new Rect(1, 1, 46, 46), 10, 2, EdgeColor),
        new Vector4(14, 14, 14, 14));

    public string text;
    public int player = 1;
    public PlayerAction action = PlayerAction.Button1;
    /// <summary>The corner of the control's rectangle the cap sits on, as a fraction of it (1, 0 = lower right).</summary>
    public Vector2 corner = new(1f, 0f);
    public float height = DefaultHeight;
    public Color textColor = DefaultTextColor;
    /// <summary>Turns with its control, as a cap among words that face one player must, instead of standing upright.</summary>
    public bool turnsWithControl;
    /// <summary>
    /// Slides the cap along its control's width until its end meets the control's side at <see cref="corner"/>,
    /// instead of standing out past it: a control with a neighbour beside it keeps its cap to itself.
    /// </summary>
    public bool flushWithSide;

    /// <summary>Shows the player's key for <paramref name="action"/> beside <paramref name="control"/>.</summary>
    public static KeyCap Attach(GameObject control, int player, PlayerAction action)
    {
        InputBindings.CheckPlayer(player);
        var cap = control.GetComponent<KeyCap>() ?? control.AddComponent<KeyCap>();
        cap.player = player;
        cap.action = action;
        return cap;
    }

    public string DisplayText => !string.IsNullOrEmpty(text) ? text
        : GetComponent<KeyBinding>() is { } binding ? binding.DisplayName
        : InputBindings.DisplayName(player, action);

    bool IUiDrawable.DrawsOverChildren => true;

    /// <summary>The rectangle the cap covers, in canvas units; empty while its control is shrunk out of sight.</summary>
    public Rect CanvasBounds
    {
        get
        {
            if (Place() is not { } p) return default;
            var b = p.box;
            var corners = new[] { b.min, b.max, new Vector2(b.xMin, b.yMax), new Vector2(b.xMax, b.yMin) }
                .Select(c => Vector2.Transform(c, p.transform)).ToArray();
            return Rect.MinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    void IUiDrawable.Draw(UiDrawContext context)
    {
        if (Place() is not { } p) return;
        context.Add(new DrawCommand
        {
            op = DrawOp.Quad, transform = p.transform, rect = p.box, color = Color.white,
            sprite = CapSprite, imageType = ImageType.Sliced, fillAmount = 1f, borderScale = height / CapSprite.height,
        });
        context.Add(new DrawCommand
        {
            op = DrawOp.Text, transform = p.transform, rect = new Rect(-p.textWidth / 2f, -p.fontSize / 2f, p.textWidth, p.fontSize),
            color = textColor, text = p.label, fontSize = p.fontSize, bold = true,
        });
    }

    private readonly record struct Placement(Matrix3x2 transform, Rect box, string label, float fontSize, float textWidth);

    private Placement? Place()
    {
        if (transform is not RectTransform rt) return null;
        // follows the control's size (a control popping in or shrunk away takes its cap along), and its turn only when asked
        var scale = MathF.Min(MathF.Abs(rt.lossyScale.X), MathF.Abs(rt.lossyScale.Y));
        if (scale < MinVisibleScale) return null;
        var label = DisplayText;
        var fontSize = height * TextEm;
        var textWidth = EngineHost.Current.TextMeasurer.Width(label, fontSize, true);
        var width = MathF.Max(height, textWidth + height * PaddingEm * 2f);
        var r = rt.rect;
        var capScale = MathF.Min(scale, 1f);
        var onControl = r.min + r.size * corner;
        if (flushWithSide) onControl.X -= MathF.Sign(corner.X - 0.5f) * width / 2f * capScale / MathF.Abs(rt.lossyScale.X);
        var at = rt.TransformPoint(onControl);
        var turn = turnsWithControl ? Matrix3x2.CreateRotation(rt.rotationZ * Mathf.Deg2Rad) : Matrix3x2.Identity;
        var m = Matrix3x2.CreateScale(capScale) * turn * Matrix3x2.CreateTranslation(at);
        return new Placement(m, new Rect(-width / 2f, -height / 2f, width, height), label, fontSize, textWidth);
    }
}
