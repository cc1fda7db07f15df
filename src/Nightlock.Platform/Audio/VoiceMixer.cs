/*
 * Reads a clip from the voice's own cursor and adds the result to what the buffer already holds,
 * so voices can share one buffer. Cursor, fade gain and last levels are written back to the voice,
 * which lets the next call continue seamlessly. MixFinished reports a clip played out or a
 * completed fade.
 */
namespace Nightlock.Platform.Audio;

/// <summary>Adds one voice to a stereo buffer: linear resampling, a gain ramp per buffer, the stop fade.</summary>
internal static class VoiceMixer
{
    public static void Render(Voice v, Span<float> stereoOut, int sampleRate, float master, float fadeSeconds)
    {
        var clip = v.Clip;
        float[] samples = clip.Samples;
        int channels = clip.Channels;
        int length = clip.FrameCount;
        int frames = stereoOut.Length / 2;
        // Clip frames per output frame: a 22050 Hz clip at 44100 Hz and pitch 1 advances 0.5.
        double step = (double)clip.SampleRate / sampleRate * v.Pitch;

        // Ramp from the level last heard to the one asked for, so moves and volume changes do not crackle.
        float targetLeft = v.TargetLeft * master, targetRight = v.TargetRight * master;
        // A first render has no earlier level, so it starts at the target without a ramp.
        float left = v.Rendered ? v.RenderedLeft : targetLeft;
        float right = v.Rendered ? v.RenderedRight : targetRight;
        float leftStep = (targetLeft - left) / frames, rightStep = (targetRight - right) / frames;

        bool fading = v.Release == VoiceRelease.Fade;
        float fade = v.FadeGain, fadeStep = fading ? 1f / (fadeSeconds * sampleRate) : 0f;
        double cursor = v.MixCursor;

        for (int f = 0; f < frames; f++)
        {
            if (cursor >= length)
            {
                if (!v.Looping) { v.MixFinished = true; break; }
                // The remainder keeps the fractional overshoot: cursor 100.5 in a 100-frame loop
                // becomes 0.5.
                cursor %= length;
            }
            int i = (int)cursor;
            float t = (float)(cursor - i);
            // The last frame blends into frame 0 when looping, otherwise into silence (-1).
            int next = i + 1 < length ? i + 1 : v.Looping ? 0 : -1;

            float a = samples[i * channels];
            float sampleLeft = a + ((next < 0 ? 0f : samples[next * channels]) - a) * t;
            float sampleRight = sampleLeft;
            if (channels == 2)
            {
                float b = samples[i * 2 + 1];
                sampleRight = b + ((next < 0 ? 0f : samples[next * 2 + 1]) - b) * t;
            }

            stereoOut[2 * f] += sampleLeft * left * fade;
            stereoOut[2 * f + 1] += sampleRight * right * fade;
            left += leftStep;
            right += rightStep;
            cursor += step;
            if (fading && (fade -= fadeStep) <= 0f) { v.MixFinished = true; break; }
        }

        v.MixCursor = cursor;
        v.FadeGain = fade;
        // Stores the exact target, so rounding in the summed steps never carries over.
        v.RenderedLeft = targetLeft;
        v.RenderedRight = targetRight;
        v.Rendered = true;
    }
}
