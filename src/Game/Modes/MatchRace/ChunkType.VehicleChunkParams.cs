namespace Hangtime.Game;

public sealed partial class ChunkType
{
    /// <summary>How fast, and at which height, some vehicle types cross this chunk.</summary>
    public sealed class VehicleChunkParams
    {
        public CarTypeEnum carType;

        /// <summary>Further types that share this row; the first is the rare type, the second the legendary one.</summary>
        public List<CarTypeEnum> alternativeCarTypes = [];

        /// <summary>By place in <see cref="alternativeCarTypes"/>.</summary>
        public List<float> alternativeCarHeight = [];

        /// <summary>1 is full speed.</summary>
        public float speedMultiplier = 0.5f;

        public float targetHeight;

        public bool HaveAlternativeHeight => alternativeCarHeight.Count > 0;

        public bool Covers(CarTypeEnum type) => carType == type || alternativeCarTypes.Contains(type);

        public float HeightOf(CarTypeEnum type)
        {
            int place = alternativeCarTypes.IndexOf(type);
            return HaveAlternativeHeight && place >= 0 && place < alternativeCarHeight.Count ? alternativeCarHeight[place] : targetHeight;
        }
    }
}
