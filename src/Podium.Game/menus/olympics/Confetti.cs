using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// A full-screen confetti effect in one player's colours: two cannons at the bottom corners firing a burst and
/// then a steady stream up over the screen, and a slow shower falling from the top edge. Built hidden; each
/// emitter starts with a burst when the effect is shown.
/// </summary>
public static class Confetti
{
    private const int EmittersPerSource = 3;

    private static readonly Source[] Sources =
    {
        // cannons, aimed up and inwards
        new(new Vector2(0f, 0f), new Vector2(70f, 90f), 68f, 26f, 1500f, 2300f, 1300f, 3.2f, 45, 10f, 36f),
        new(new Vector2(1f, 0f), new Vector2(-70f, 90f), 112f, 26f, 1500f, 2300f, 1300f, 3.2f, 45, 10f, 36f),
        // the shower along the top edge
        new(new Vector2(0.12f, 1f), new Vector2(0f, 20f), -90f, 70f, 120f, 340f, 150f, 7f, 6, 3f, 30f),
        new(new Vector2(0.37f, 1f), new Vector2(0f, 20f), -90f, 70f, 120f, 340f, 150f, 7f, 6, 3f, 30f),
        new(new Vector2(0.63f, 1f), new Vector2(0f, 20f), -90f, 70f, 120f, 340f, 150f, 7f, 6, 3f, 30f),
        new(new Vector2(0.88f, 1f), new Vector2(0f, 20f), -90f, 70f, 120f, 340f, 150f, 7f, 6, 3f, 30f),
    };

    /// <summary>Red shades for player 1.</summary>
    public static readonly Color[] Player1Shades = { PlayerColors.Player1, Color.Hex("#FF8A80"), PlayerColors.Player1Deep, Color.Hex("#FFCDD2") };
    /// <summary>Blue shades for player 2.</summary>
    public static readonly Color[] Player2Shades = { PlayerColors.Player2, Color.Hex("#82B1FF"), PlayerColors.Player2Deep, Color.Hex("#BBDEFB") };

    /// <summary>The effect as a hidden child of <paramref name="parent"/>, stretched over it.</summary>
    public static GameObject Build(string name, Transform parent, IReadOnlyList<Color> shades)
    {
        var root = new GameObject(name, parent, ui: true).rectTransform;
        root.Stretch();
        var pieces = OlympicsArt.ConfettiPieces;
        for (var s = 0; s < Sources.Length; s++)
        {
            var source = Sources[s];
            for (var j = 0; j < EmittersPerSource; j++)
            {
                // five shapes and four shades go round at different paces, so neighbours rarely match
                var kind = s * EmittersPerSource + j;
                Emitter($"{name}{s}_{j}", root, source, pieces[kind % pieces.Count], shades[kind % shades.Count]);
            }
        }
        root.gameObject.SetActive(false);
        return root.gameObject;
    }

    private static void Emitter(string name, RectTransform root, Source source, Sprite piece, Color colour)
    {
        var rt = new GameObject(name, root, ui: true).rectTransform;
        rt.anchorMin = rt.anchorMax = source.anchor;
        rt.anchoredPosition = source.offset;
        rt.sizeDelta = Vector2.Zero;
        var e = rt.gameObject.AddComponent<ParticleEmitter>();
        e.sprite = piece;
        e.startColor = colour;
        e.endColor = colour.WithAlpha(0.4f);
        e.direction = source.direction;
        e.spread = source.spread;
        e.minSpeed = source.minSpeed;
        e.maxSpeed = source.maxSpeed;
        e.gravity = new Vector2(0f, -source.gravity);
        e.lifetime = source.lifetime;
        e.burstCount = source.burst;
        e.emissionRate = source.rate;
        e.startSize = source.size;
        e.endSize = source.size * 0.7f;
        e.loop = true;
    }

    /// <summary>Where pieces come from and how they fly, in canvas units and seconds.</summary>
    private sealed record Source(Vector2 anchor, Vector2 offset, float direction, float spread, float minSpeed, float maxSpeed,
        float gravity, float lifetime, int burst, float rate, float size);
}
