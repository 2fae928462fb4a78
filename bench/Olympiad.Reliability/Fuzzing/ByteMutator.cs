namespace Olympiad.Reliability.Fuzzing;

/// <summary>
/// Makes broken variants of real inputs from a seed: flipped bits, bytes set to edge values, bytes inserted, cut,
/// repeated or swapped in from another input. The same seed gives the same inputs on every machine.
/// </summary>
public sealed class ByteMutator(int seed)
{
    private static readonly byte[] EdgeBytes = [0x00, 0x01, 0x7F, 0x80, 0xFF, (byte)'"', (byte)'\\', (byte)',', (byte)'{', (byte)'\n', 0xC3, 0xED];

    private readonly Random _random = new(seed);

    /// <summary>One to four mutations of a seed picked from <paramref name="seeds"/>.</summary>
    public byte[] Next(IReadOnlyList<byte[]> seeds)
    {
        var bytes = new List<byte>(seeds[_random.Next(seeds.Count)]);
        int mutations = 1 + _random.Next(4);
        for (int i = 0; i < mutations; i++)
        {
            Mutate(bytes, seeds);
        }
        return [.. bytes];
    }

    private void Mutate(List<byte> bytes, IReadOnlyList<byte[]> seeds)
    {
        if (bytes.Count == 0)
        {
            bytes.Add(EdgeBytes[_random.Next(EdgeBytes.Length)]);
            return;
        }
        int at = _random.Next(bytes.Count);
        switch (_random.Next(8))
        {
            case 0:
                bytes[at] ^= (byte)(1 << _random.Next(8));
                break;
            case 1:
                bytes[at] = EdgeBytes[_random.Next(EdgeBytes.Length)];
                break;
            case 2:
                bytes[at] = (byte)_random.Next(256);
                break;
            case 3:
                bytes.InsertRange(at, RandomBytes(1 + _random.Next(8)));
                break;
            case 4:
                bytes.RemoveRange(at, Math.Min(bytes.Count - at, 1 + _random.Next(16)));
                break;
            case 5:
                // Cut short, as a download or a write that stopped part-way.
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            case 6:
                int length = Math.Min(bytes.Count - at, 1 + _random.Next(64));
                var repeated = bytes.GetRange(at, length);
                for (int copies = 1 + _random.Next(4); copies > 0; copies--)
                {
                    bytes.InsertRange(at, repeated);
                }
                break;
            default:
                var other = seeds[_random.Next(seeds.Count)];
                int from = _random.Next(other.Length);
                bytes.InsertRange(at, other.AsSpan(from, Math.Min(other.Length - from, 1 + _random.Next(64))).ToArray());
                break;
        }
    }

    private byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        _random.NextBytes(bytes);
        return bytes;
    }
}
