/*
 * Checks that world positions and UI corners are worked out anew after a change higher up in the
 * tree. Each row of Changes holds a change, a way to read one pose, and the value expected. The
 * test builds a chain of transforms and a canvas, reads both poses once so that there is something
 * to remember, applies the change, and reads again.
 */
using System.Numerics;
using Podium.Engine;
using Podium.Engine.Tests.UI;

namespace Podium.Engine.Tests.Core;

/// <summary>World poses are remembered between changes: every change that moves a transform must reach the poses below it.</summary>
public class TransformPoseTests
{
    /// <summary>A (1, 0) → B (0, 2) → C (3, 0), D (0, −5) under A; a canvas → stretched panel → top-right corner box.</summary>
    public sealed class Tree
    {
        public Transform A, B, C, D;
        public RectTransform Panel, Corner;
        public EngineHost Host;

        public Vector2 CornerTopRight => Corner.GetWorldCorners()[2];
        public Vector2 CPosition => new(C.position.X, C.position.Y);
    }

    /// <summary>
    /// C starts 3 right and 2 up from A. Turning A by 90° makes that offset (-2, 3), and added to
    /// A's (1, 0) it gives (-1, 3). Scaling B by 2 doubles only C's own offset: 1 + 2 × 3 = 7.
    /// Under D, which is at (1, -5), C keeps its local (3, 0) and lands at (4, -5).
    /// </summary>
    public static TheoryData<string, Action<Tree>, Func<Tree, Vector2>, Vector2> Changes => new()
    {
        { "a parent moved", t => t.A.localPosition = new Vector3(11, 0, 0), t => t.CPosition, new Vector2(14, 2) },
        { "a grandparent turned", t => t.A.localRotationZ = 90, t => t.CPosition, new Vector2(-1, 3) },
        { "a parent scaled", t => t.B.localScale = new Vector3(2, 2, 1), t => t.CPosition, new Vector2(7, 2) },
        { "moved to another parent", t => t.C.SetParent(t.D, worldPositionStays: false), t => t.CPosition, new Vector2(4, -5) },
        { "set in world space under a moved parent", t => { t.A.localPosition = new Vector3(5, 0, 0); t.C.position = new Vector3(0, 0, 0); }, t => t.CPosition, Vector2.Zero },
        { "a UI parent resized", t => t.Panel.Stretch(40, 40, 40, 40), t => t.CornerTopRight, new Vector2(490, 910) },
        { "the window changed shape", t => t.Host.Screen.SetSize(1080, 1080), t => t.CornerTopRight, new Vector2(950, 950) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_pose_read_before_a_change_is_not_handed_out_after_it(string change, Action<Tree> apply, Func<Tree, Vector2> read, Vector2 expected)
    {
        using var host = new TestHost();
        var tree = new Tree { Host = host.Host };
        host.Load("S", _ =>
        {
            tree.A = new GameObject("A").transform;
            tree.A.localPosition = new Vector3(1, 0, 0);
            tree.B = new GameObject("B", tree.A).transform;
            tree.B.localPosition = new Vector3(0, 2, 0);
            tree.C = new GameObject("C", tree.B).transform;
            tree.C.localPosition = new Vector3(3, 0, 0);
            tree.D = new GameObject("D", tree.A).transform;
            tree.D.localPosition = new Vector3(0, -5, 0);
            var canvas = UiFixture.Canvas();
            tree.Panel = UiFixture.Rect("Panel", canvas.transform, Vector2.Zero, Vector2.Zero);
            tree.Panel.Stretch();
            tree.Corner = UiFixture.Rect("Corner", tree.Panel, new Vector2(-10, -10), new Vector2(200, 100));
            // With anchors and pivot in the panel's top-right corner, the box's own top-right
            // corner stays 10 units in from the panel's, whatever size the panel takes.
            tree.Corner.anchorMin = tree.Corner.anchorMax = tree.Corner.pivot = Vector2.One;
        });
        Assert.Equal(new Vector2(4, 2), tree.CPosition);
        // The canvas reaches 540 right and 960 up from its centre, so the inset of 10 gives (530,
        // 950). Panel margins of 40 take off another 40 each way: (490, 910). In a square window
        // the canvas keeps its height and widens to match, which gives (950, 950).
        Assert.Equal(new Vector2(530, 950), tree.CornerTopRight);

        apply(tree);

        var got = read(tree);
        // Compared with a tolerance, because rotation and scaling leave small float errors.
        Assert.True(Vector2.Distance(expected, got) < 1e-3f, $"{change}: expected {expected}, got {got}");
    }
}
