/*
 * Checks that a looping reader gives the same samples as a single pass, over and over, with no gap
 * or overlap at the seam.
 */
using Desktop.Audio;
using Party.Toolkit;

namespace Desktop.Tests.Audio;

public class SampleReaderTests
{
    [Fact]
    public void A_loop_repeats_with_no_sample_added_or_lost()
    {
        var sound = BuiltIn.In("Cast").Sound("pop");
        using var once = new SampleReader(sound, loop: false);
        using var looped = new SampleReader(sound, loop: true);

        var pass = SamplesOf(once).ToList();

        Assert.Equal(Math.Round(sound.Duration * once.SampleRate) * once.Channels, pass.Count);
        // The looped reader is read lazily, and Take is what ends the reading after three passes.
        Assert.Equal([.. pass, .. pass, .. pass], SamplesOf(looped).Take(3 * pass.Count));
    }

    private static IEnumerable<float> SamplesOf(SampleReader reader)
    {
        var buffer = new float[1000];
        while (reader.Read(buffer) is > 0 and var count)
        {
            // A read may fill only part of the buffer, and what lies beyond the count is left from
            // an earlier read.
            foreach (var sample in buffer[..count]) yield return sample;
        }
    }
}
