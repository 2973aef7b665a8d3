/*
 * Tests the mixer without a sound device: Play adds a voice made from a decoded sound, and Listen
 * pulls the next stretch of the mix and returns its samples. Successive calls to Listen carry on
 * from one another, so changes to a voice between them are heard from that point on.
 */
using System.Numerics;
using Tobba.Desktop;
using Tobba.Engine;

namespace Tobba.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no voices carry over.
    /// </summary>
    readonly Mixer mixer = new();

    [Fact]
    public void LoudVoicesTogetherNeverClipAndALoneVoiceIsLeftAsItIs()
    {
        // Unlimited, the voices would add up to 0.5 + 8 × 0.9 = 7.7. This one outlasts the 2.5
        // seconds heard, so the last sample shows its level once the others are gone.
        Play(Steady(0.5f, seconds: 3));
        for (int i = 0; i < 8; i++)
            Play(Steady(0.9f, seconds: 0.1f));

        var heard = Listen(seconds: 2.5f);

        Assert.InRange(heard.Max(), 0.9f, 0.99f);
        Assert.Equal(0.5f, heard[^1], tolerance: 0.001f);
    }

    [Theory]
    [InlineData(44100, 1, 1)]
    [InlineData(22050, 1, 1)]
    [InlineData(48000, 2, 0.5)]
    public void ASecondOfSoundLastsAsItsRateAndPitchSay(int rate, float pitch, double seconds)
    {
        var voice = Play(Steady(0.5f, seconds: 1, rate));
        voice.Pitch = pitch;

        // The threshold lies just under the level of 0.5, so this counts the samples during which
        // the voice sounds.
        int sounding = Listen(seconds: 2).Count(sample => sample > 0.4f);

        Assert.Equal(seconds, (double)sounding / Mixer.SampleRate, tolerance: 0.001);
        Assert.True(voice.IsFinished);
    }

    [Fact]
    public void ALoopHasNoGapAndFadesOutInsteadOfClicking()
    {
        var voice = Play(Steady(0.5f, seconds: 0.01f));
        voice.Loop = true;
        Assert.All(Listen(seconds: 0.1f), sample => Assert.Equal(0.5f, sample, tolerance: 0.001f));

        voice.Stopped = true;
        // The level heard last goes in front, so that a jump at the very first sample after
        // stopping is measured too.
        float[] tail = [0.5f, .. Listen(seconds: 0.1f)];

        Assert.True(tail.Zip(tail[1..], (a, b) => Math.Abs(a - b)).Max() < 0.01f);
        Assert.True(voice.IsFinished);
    }

    [Fact]
    public void ASoundThatCannotBeDecodedCostsOnlyItself()
    {
        var broken = new Voice(Task.FromException<ISampleSource>(new InvalidDataException()));
        mixer.Add(broken);
        Play(Steady(0.5f, seconds: 1));

        Assert.Equal(0.5f, Listen(seconds: 0.1f)[^1], tolerance: 0.001f);
        Assert.IsType<InvalidDataException>(broken.Failure);
    }

    [Theory]
    [InlineData("BalloonPop2")]
    [InlineData("Tiser melody")]
    public void ASoundDecodedWholeIsHeardAsTheFileStreamed(string name)
    {
        string file = Path.Combine(
            new Host { DataFolder = "", CacheFolder = "" }.ContentFolder,
            $"sounds/Sounds/NonLanguage/{name}.ogg"
        );
        using var streamed = new OggStream(file);
        using var decoded = DecodedSound.Load(file).Open();

        int pairs = 0;
        bool hasBoth = false;
        while (streamed.TryRead(out var expected))
        {
            Assert.True(decoded.TryRead(out var pair));
            // The stream may go beyond ±1, which 16-bit samples cannot hold, so the expected value
            // is clamped and may differ by one step.
            Assert.Equal(Math.Clamp(expected.X, -1, 1), pair.X, tolerance: 1 / 32768f);
            Assert.Equal(Math.Clamp(expected.Y, -1, 1), pair.Y, tolerance: 1 / 32768f);
            hasBoth |= pair.X != pair.Y;
            pairs++;
        }
        Assert.False(decoded.TryRead(out _));
        // Keeps the test from passing on a file that yields next to nothing.
        Assert.True(pairs > 1000);
        Assert.Equal(streamed.Channels == 2, hasBoth);
    }

    /// <summary>
    /// The level must stay below 1, since 32768 does not fit in a short; 0.5 becomes 16384.
    /// </summary>
    static DecodedSound Steady(float level, float seconds, int rate = Mixer.SampleRate) =>
        new([.. Enumerable.Repeat((short)(level * 32768), (int)(seconds * rate))], channels: 1, rate);

    Voice Play(DecodedSound sound)
    {
        var voice = new Voice(Task.FromResult(sound.Open()));
        mixer.Add(voice);
        return voice;
    }

    float[] Listen(float seconds)
    {
        var mix = new Vector2[(int)(seconds * Mixer.SampleRate)];
        mixer.Fill(mix);
        // Only the left side is returned, which is enough for the mono sounds that Steady makes.
        return [.. mix.Select(pair => pair.X)];
    }
}
