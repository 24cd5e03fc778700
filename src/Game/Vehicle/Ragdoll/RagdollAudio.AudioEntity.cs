namespace Hangtime.Game;

public sealed partial class RagdollAudio
{
    /// <summary>One sound the person may make, with its own voice made at creation.</summary>
    public sealed class AudioEntity
    {
        /// <summary>Keeps going until the next hit.</summary>
        public bool loop;

        /// <summary>The chance that it sounds when it is picked.</summary>
        public float rand1 = 1;

        public float volume = 1;
        public SoundClip? clip;
        public Voice? source;
    }
}
