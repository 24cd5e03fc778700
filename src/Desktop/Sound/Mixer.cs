/*
 * Mix keeps one channel per playback, adds each channel's samples into the block, and squeezes the
 * sum into -1..1. A channel remembers its position and gain between blocks, so blocks must be
 * mixed in playing order.
 */
namespace Hangtime.Desktop;

/// <summary>Mixes playbacks to mono. Levels glide over each block, so nothing clicks as it changes or stops.</summary>
public sealed class Mixer
{
    private readonly List<Channel> channels = [];

    public void Mix(Span<float> block)
    {
        block.Clear();
        for (int i = 0; i < Audio.Playbacks.Count; i++)
            Follow(Audio.Playbacks[i]);
        foreach (Channel channel in channels)
            channel.AddTo(block);
        // Dropped only after adding, so that an ended playback still gets a block in which to
        // fade.
        channels.RemoveAll(static channel => channel.Playback.IsOver);

        // A pile-up of crashes is squeezed rather than clipped.
        foreach (ref float sample in block)
            sample = MathF.Tanh(sample);
    }

    private void Follow(Playback playback)
    {
        foreach (Channel channel in channels)
        {
            if (channel.Playback == playback)
                return;
        }

        if (playback.IsAudible)
            channels.Add(new Channel(playback));
    }

    private sealed class Channel(Playback playback)
    {
        private double position;
        /// <summary>
        /// Starts at full level, so the clip's first samples are not faded in.
        /// </summary>
        private float gain = playback.Volume * Audio.Volume;

        public Playback Playback => playback;

        public void AddTo(Span<float> block)
        {
            (float from, gain) = (gain, playback.IsAudible ? playback.Volume * Audio.Volume : 0);
            // Returns without moving position, so a silenced playback resumes where its fade
            // ended.
            if (from == 0 && !playback.IsAudible)
                return;
            float[] samples = playback.Clip.Samples;
            for (int i = 0; i < block.Length; i++, position += playback.Pitch)
            {
                if (playback.Loop)
                    position %= samples.Length;
                else if (position >= samples.Length)
                    return;
                // Position 2.25 gives three quarters of sample 2 and one of sample 3; the last
                // sample blends into the first.
                int index = (int)position;
                float sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
                block[i] += sample * float.Lerp(from, gain, (float)i / block.Length);
            }
        }
    }
}
