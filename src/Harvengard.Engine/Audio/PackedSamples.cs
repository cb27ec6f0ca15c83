namespace Harvengard.Engine.Audio;

/// <summary>
/// A clip's 16-bit stereo samples in some 55% of their room, to the bit: each sample is kept as how far it falls from the curve
/// through the three before it on its side, in one to three bytes. The music alone took 21 MB of memory, whatever the scene.
/// </summary>
public sealed class PackedSamples
{
    private const int Payload = 0x7F;
    private const int Continued = 0x80;

    private readonly byte[] bytes;

    private PackedSamples(byte[] bytes, int length) => (this.bytes, Length) = (bytes, length);

    /// <summary>The samples, left and right in turn.</summary>
    public int Length { get; }

    public static PackedSamples Pack(ReadOnlySpan<short> samples)
    {
        int size = 0;
        var counter = new Predictor();
        foreach (short sample in samples)
            size += Bytes(counter.Residual(sample));
        var bytes = new byte[size];
        var predictor = new Predictor();
        int at = 0;
        foreach (short sample in samples)
        {
            uint folded = Fold(predictor.Residual(sample));
            for (; folded > Payload; folded >>= 7)
                bytes[at++] = (byte)(folded & Payload | Continued);
            bytes[at++] = (byte)folded;
        }
        return new(bytes, samples.Length);
    }

    public Reader Read() => new(bytes);

    public short[] Unpack()
    {
        var samples = new short[Length];
        var reader = Read();
        for (int i = 0; i < samples.Length; i++)
            samples[i] = reader.Next();
        return samples;
    }

    /// <summary>Small residuals of either sign to small numbers: 0, -1, 1, -2, … to 0, 1, 2, 3, ….</summary>
    private static uint Fold(int residual) => (uint)((residual << 1) ^ (residual >> 31));

    private static int Bytes(int residual) => Fold(residual) switch
    {
        <= Payload => 1,
        < 1 << 14 => 2,
        _ => 3,
    };

    /// <summary>Reads the samples in turn, from the first.</summary>
    public struct Reader(byte[] bytes)
    {
        private Predictor predictor = new();
        private int at;

        /// <summary>How many samples have been read.</summary>
        public int Position { get; private set; }

        public short Next()
        {
            uint folded = 0;
            for (int shift = 0; ; shift += 7)
            {
                byte next = bytes[at++];
                folded |= (uint)(next & Payload) << shift;
                if (next < Continued)
                    break;
            }
            Position++;
            return predictor.Restored((int)(folded >> 1) ^ -(int)(folded & 1));
        }

        public void Rewind() => (predictor, at, Position) = (new(), 0, 0);
    }

    /// <summary>Each side's last three samples, from which the next is foretold.</summary>
    private struct Predictor
    {
        private (int Last, int Before, int Third) left, right;
        private bool isRight;

        /// <summary>How far the sample falls from the curve; and it becomes the last of its side.</summary>
        public int Residual(short sample)
        {
            ref var side = ref isRight ? ref right : ref left;
            int residual = sample - Foretold(side);
            Push(ref side, sample);
            return residual;
        }

        public short Restored(int residual)
        {
            ref var side = ref isRight ? ref right : ref left;
            short sample = (short)(Foretold(side) + residual);
            Push(ref side, sample);
            return sample;
        }

        private static int Foretold((int Last, int Before, int Third) side) => 3 * side.Last - 3 * side.Before + side.Third;

        private void Push(ref (int Last, int Before, int Third) side, short sample)
        {
            side = (sample, side.Last, side.Before);
            isRight = !isRight;
        }
    }
}
