/*
 * Checks that an AudioClip built from a fill function knows its length up front and runs that
 * function a single time.
 */
using Podium.Engine;

namespace Podium.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void A_clip_from_a_recipe_has_its_length_before_rendering_and_renders_only_once()
    {
        var renders = 0;
        var clip = new AudioClip("ramp", 4, samples =>
        {
            renders++;
            for (var i = 0; i < samples.Length; i++) samples[i] = i / 4f;
        }, sampleRate: 8);
        // 4 samples at 8 per second last 0.5 s.
        Assert.Equal(0.5f, clip.length);
        Assert.Equal(4, clip.SampleCount);
        Assert.Equal(new[] { 0f, 0.25f, 0.5f, 0.75f }, clip.Samples);
        Assert.Same(clip.Samples, clip.Samples);
        Assert.Equal(1, renders);
    }
}
