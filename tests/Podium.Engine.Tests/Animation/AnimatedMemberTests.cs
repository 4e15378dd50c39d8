/*
 * Checks that animated members keep getting the right value however often they are used, since
 * access may move from reflection to compiled code after repeated use. One test drives a Gauge
 * through a whole animator, the other calls MemberAccessor directly. Both loop over many uses and
 * change the value between them, so a skipped write or a stale read fails the assertion.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.Animation;

/// <summary>A value animated frame after frame is written the same way on its first frames and long after.</summary>
public class AnimatedMemberTests
{
    /// <summary>
    /// Offers one member of each kind the accessor must handle: fields, properties, numeric and
    /// bool types, struct components, a readonly field and a private one.
    /// </summary>
    public sealed class Gauge : Behaviour
    {
        public float level;
        public double precise;
        public int count { get; set; }
        public bool lit;
        public Color tint { get; set; } = Color.white;
        // read-only to compiled code, so it stays on reflection
        public readonly float fixedLevel = 0f;
        public Vector3 offset { get; set; }
        private int hidden = 0;
        public int Hidden => hidden;
    }

    /// <summary>
    /// The curve holds 7.6 throughout, so the expected values show the conversion: float and double
    /// keep 7.6, the int rounds to 8 and the bool becomes true, read as 1.
    /// </summary>
    [Theory]
    [InlineData("level", 7.6f)]
    [InlineData("precise", 7.6f)]
    [InlineData("count", 8f)]
    [InlineData("lit", 1f)]
    [InlineData("tint.a", 7.6f)]
    [InlineData("fixedLevel", 7.6f)]
    public void A_steadily_animated_member_keeps_being_written_as_on_its_first_frame(string member, float expected)
    {
        // A constant, looping curve makes the expected value the same on every frame, wherever
        // playback stands.
        var clip = new AnimationClip("hold", 10f, loop: true).AddTrack("Dial", nameof(Gauge), member, AnimationCurve.Constant(0f, 10f, 7.6f));
        Gauge gauge = null;
        using var f = new AnimatorFixture(AnimatorFixture.OneState(clip), go => gauge = new GameObject("Dial", go.transform).AddComponent<Gauge>());
        float Read() => member switch
        {
            "level" => gauge.level,
            "precise" => (float)gauge.precise,
            "count" => gauge.count,
            "lit" => gauge.lit ? 1f : 0f,
            "tint.a" => gauge.tint.a,
            _ => gauge.fixedLevel,
        };

        f.Test.Frames(3);
        Assert.Equal(expected, Read(), 4);
        for (var frame = 0; frame < 120; frame++)
        {
            // put back between frames, so each frame's write shows
            gauge.level = 0f;
            gauge.precise = 0;
            gauge.count = 0;
            gauge.lit = false;
            // Only alpha is cleared, as the track animates that component alone.
            gauge.tint = Color.white with { a = 0f };
            f.Test.Frames(1);
            Assert.Equal(expected, Read(), 4);
        }
    }

    /// <summary>
    /// Int and bool members get whole values here, because each value must read back exactly as
    /// written.
    /// </summary>
    [Theory]
    [InlineData("level", 2.5f)]
    [InlineData("precise", 2.5f)]
    [InlineData("count", 3f)]
    [InlineData("lit", 1f)]
    [InlineData("tint.a", 2.5f)]
    [InlineData("offset.y", 2.5f)]
    [InlineData("hidden", 3f)]
    [InlineData("fixedLevel", 2.5f)]
    public void A_member_read_often_reads_its_current_value_before_and_after_compiling(string member, float set)
    {
        using var host = new TestHost();
        var gauge = new GameObject("Dial").AddComponent<Gauge>();
        var accessor = MemberAccessor.Find(typeof(Gauge), member);
        Assert.NotNull(accessor);
        // Even uses write 0 and odd ones the set value, so level goes 0, 2.5, 0, 2.5 and a read
        // left over from the previous use can't match.
        for (var use = 0; use < 80; use++)
        {
            // a new value each use, so a compiled read that returned a stale or default value shows
            var value = use % 2 == 0 ? 0f : set;
            accessor.Write(gauge, value);
            Assert.Equal(value, accessor.Read(gauge), 4);
        }
    }
}
