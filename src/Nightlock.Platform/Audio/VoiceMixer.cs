namespace Nightlock.Platform.Audio;

/// <summary>
/// Adds one voice to a stereo buffer: linear resampling, a gain ramp per buffer, the low-pass of the walls
/// in between (two one-pole stages, open at a coefficient of 1), the stop fade.
/// </summary>
internal static class VoiceMixer
{
    public static void Render(Voice v, Span<float> stereoOut, int sampleRate, float master, float fadeSeconds)
    {
        var clip = v.Clip;
        short[] samples = clip.Pcm;
        const float unit = 1f / AudioClip.FullScale;
        int channels = clip.Channels;
        int length = clip.FrameCount;
        int frames = stereoOut.Length / 2;
        double step = (double)clip.SampleRate / sampleRate * v.Pitch;

        // Ramp from the level last heard to the one asked for, so moves and volume changes do not crackle.
        float targetLeft = v.TargetLeft * master, targetRight = v.TargetRight * master;
        float left = v.Rendered ? v.RenderedLeft : targetLeft;
        float right = v.Rendered ? v.RenderedRight : targetRight;
        float leftStep = (targetLeft - left) / frames, rightStep = (targetRight - right) / frames;

        float targetFilter = v.TargetCutoff > 0f ? 1f - MathF.Exp(-2f * MathF.PI * v.TargetCutoff / sampleRate) : 1f;
        float filter = v.Rendered ? v.RenderedFilter : targetFilter;
        float filterStep = (targetFilter - filter) / frames;
        float lowLeft1 = v.LowLeft1, lowLeft2 = v.LowLeft2, lowRight1 = v.LowRight1, lowRight2 = v.LowRight2;
        // Open all through the buffer, the filter passes the sound as it is; once it closes it starts from a
        // coefficient of 1, which takes the sound as it stands, so the stages need not follow it meanwhile.
        bool open = filter >= 1f && targetFilter >= 1f;

        bool fading = v.Release == VoiceRelease.Fade;
        float fade = v.FadeGain, fadeStep = fading ? 1f / (fadeSeconds * sampleRate) : 0f;
        double cursor = v.MixCursor;

        for (int f = 0; f < frames; f++)
        {
            if (cursor >= length)
            {
                if (!v.Looping) { v.MixFinished = true; break; }
                cursor %= length;
            }
            int i = (int)cursor;
            float t = (float)(cursor - i);
            int next = i + 1 < length ? i + 1 : v.Looping ? 0 : -1;

            float a = samples[i * channels] * unit;
            float sampleLeft = a + ((next < 0 ? 0f : samples[next * channels] * unit) - a) * t;
            float sampleRight = sampleLeft;
            if (channels == 2)
            {
                float b = samples[i * 2 + 1] * unit;
                sampleRight = b + ((next < 0 ? 0f : samples[next * 2 + 1] * unit) - b) * t;
            }

            if (!open)
            {
                lowLeft1 += filter * (sampleLeft - lowLeft1);
                lowLeft2 += filter * (lowLeft1 - lowLeft2);
                lowRight1 += filter * (sampleRight - lowRight1);
                lowRight2 += filter * (lowRight1 - lowRight2);
                (sampleLeft, sampleRight) = (lowLeft2, lowRight2);
            }

            stereoOut[2 * f] += sampleLeft * left * fade;
            stereoOut[2 * f + 1] += sampleRight * right * fade;
            left += leftStep;
            right += rightStep;
            filter += filterStep;
            cursor += step;
            if (fading && (fade -= fadeStep) <= 0f) { v.MixFinished = true; break; }
        }

        v.MixCursor = cursor;
        (v.LowLeft1, v.LowLeft2, v.LowRight1, v.LowRight2) = (lowLeft1, lowLeft2, lowRight1, lowRight2);
        v.RenderedFilter = targetFilter;
        v.FadeGain = fade;
        v.RenderedLeft = targetLeft;
        v.RenderedRight = targetRight;
        v.Rendered = true;
    }
}
