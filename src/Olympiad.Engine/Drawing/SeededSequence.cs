namespace Olympiad.Engine;

/// <summary>
/// The numbers <c>new System.Random(seed)</c> gives, from one object seeded again and again: an effect that plays
/// many times in a match draws the same pattern as before without a new generator each time.
/// </summary>
public sealed class SeededSequence
{
    private const int Size = 56;
    private readonly int[] _state = new int[Size];
    private int _next;
    private int _nextPair;

    /// <summary>Starts the sequence of <paramref name="seed"/> again from its first number.</summary>
    public void Reseed(int seed)
    {
        var state = _state;
        Array.Clear(state);
        int subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        int mj = 161803398 - subtraction;
        state[Size - 1] = mj;
        int mk = 1;
        int at = 0;
        for (int i = 1; i < Size - 1; i++)
        {
            if ((at += 21) >= Size - 1)
            {
                at -= Size - 1;
            }
            state[at] = mk;
            mk = mj - mk;
            if (mk < 0)
            {
                mk += int.MaxValue;
            }
            mj = state[at];
        }
        for (int round = 1; round < 5; round++)
        {
            for (int i = 1; i < Size; i++)
            {
                int other = i + 30;
                if (other >= Size - 1)
                {
                    other -= Size - 1;
                }
                state[i] -= state[1 + other];
                if (state[i] < 0)
                {
                    state[i] += int.MaxValue;
                }
            }
        }
        _next = 0;
        _nextPair = 21;
    }

    /// <summary>The next number from 0 up to (not including) 1.</summary>
    public float NextSingle() => (float)(NextSample() * (1.0 / int.MaxValue));

    private int NextSample()
    {
        int next = _next + 1 >= Size ? 1 : _next + 1;
        int pair = _nextPair + 1 >= Size ? 1 : _nextPair + 1;
        int value = _state[next] - _state[pair];
        if (value == int.MaxValue)
        {
            value--;
        }
        if (value < 0)
        {
            value += int.MaxValue;
        }
        _state[next] = value;
        _next = next;
        _nextPair = pair;
        return value;
    }
}
