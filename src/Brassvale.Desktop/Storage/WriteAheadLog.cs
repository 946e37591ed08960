using System.Buffers.Binary;

namespace Brassvale.Desktop;

/// <summary>
/// Reads a database's log of recent changes the way the database replays it on opening, to tell beforehand whether any
/// committed change in it would be thrown away.
/// </summary>
internal static class WriteAheadLog
{
    private const int HeaderSize = 32, FrameHeaderSize = 24;
    private const uint LittleEndianMagic = 0x377f0682, BigEndianMagic = 0x377f0683, Version = 3007000;

    /// <summary>
    /// True when there is no log, or when every committed change in it can be replayed. Changes that were never
    /// committed, as a kill in the middle of a write leaves them, are no loss.
    /// </summary>
    public static bool CanReplay(string path)
    {
        if (!File.Exists(path)) return true;
        var log = File.ReadAllBytes(path);

        // Shorter than a header, the log holds no change and is taken as empty.
        if (log.Length <= HeaderSize) return true;
        var magic = BinaryPrimitives.ReadUInt32BigEndian(log);
        if (magic is not (LittleEndianMagic or BigEndianMagic) || Word(log, 4) != Version) return false;
        var pageSize = (int)Word(log, 8);
        if (pageSize is < 512 or > 65536 || (pageSize & (pageSize - 1)) != 0) return false;
        var bigEndian = magic == BigEndianMagic;
        var sum = Checksum(log.AsSpan(0, 24), bigEndian, (0, 0));
        if (sum != (Word(log, 24), Word(log, 28))) return false;

        var (salt1, salt2) = (Word(log, 16), Word(log, 20));
        var frameSize = FrameHeaderSize + pageSize;
        var offset = HeaderSize;
        for (; offset + frameSize <= log.Length; offset += frameSize)
        {
            if (!SameSalts(offset) || Word(log, offset) == 0) break;
            var frame = log.AsSpan(offset, frameSize);
            sum = Checksum(frame[FrameHeaderSize..], bigEndian, Checksum(frame[..8], bigEndian, sum));
            if (sum != (Word(log, offset + 16), Word(log, offset + 20))) break;
        }

        // Past the first frame that does not hold, a commit written under the same header is a change that is lost.
        for (offset += frameSize; offset + frameSize <= log.Length; offset += frameSize)
            if (SameSalts(offset) && Word(log, offset + 4) != 0) return false;
        return true;

        bool SameSalts(int frame) => Word(log, frame + 8) == salt1 && Word(log, frame + 12) == salt2;
    }

    private static uint Word(byte[] bytes, int offset) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(offset));

    private static (uint, uint) Checksum(ReadOnlySpan<byte> data, bool bigEndian, (uint, uint) start)
    {
        var (s1, s2) = start;
        for (var i = 0; i + 8 <= data.Length; i += 8)
        {
            var x0 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[i..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[i..]);
            var x1 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[(i + 4)..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[(i + 4)..]);
            s1 += x0 + s2;
            s2 += x1 + s1;
        }

        return (s1, s2);
    }
}
